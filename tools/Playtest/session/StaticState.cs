using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewhisker.Playtest;

/// <summary>
/// Puts the game's static fields and events back as a new process has them, so that a restart within one process
/// carries nothing over but the save. For that to hold, a static that changes in play is never <c>readonly</c>, and
/// starts as a plain value or as null.
/// </summary>
static class StaticState
{
    static readonly List<(FieldInfo Field, object? Value)> pristine =
    [
        .. from type in typeof(MainScene).Assembly.GetTypes()
        where !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute))
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.IsInitOnly && !field.IsLiteral
        select (field, InitialValue(field)),
    ];

    /// <summary>
    /// Takes the statics as they stand, if they have not been taken yet: before anything of the game runs outside a
    /// session, such as reading its content, which sets some of them up.
    /// </summary>
    public static void Take() => _ = pristine.Count;

    public static void Reset() => pristine.ForEach(entry => entry.Field.SetValue(null, entry.Value));

    static object? InitialValue(FieldInfo field) => field.GetValue(null) switch
    {
        var value and (null or string or ValueType) => value,
        _ => throw new PlaytestException(
            $"{field.DeclaringType!.Name}.{field.Name} would survive a restart: create it on first use instead."),
    };
}
