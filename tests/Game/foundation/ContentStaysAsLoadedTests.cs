using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewhisker.Tests;

/// <summary>What is loaded from the content files is never written in play: a game's state lives in managers.</summary>
public sealed class ContentStaysAsLoadedTests
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // A setter other than init, or a field that is neither read-only, a listener nor the cache of a getter.
    [Fact]
    public void Content_can_be_written_only_as_it_is_loaded()
    {
        var files = typeof(TournamentManager).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Asset))
            || type.GetCustomAttribute<ContentFileAttribute>() is not null).ToList();

        // With the records written inside them, such as a skill's prices and requirements.
        var content = files.Concat(files.SelectMany(type => type.GetNestedTypes(BindingFlags.Public)))
            .Where(type => !type.IsEnum).ToList();
        var setters = content.SelectMany(type => type.GetProperties(Declared))
            .Where(property => property.SetMethod is { } set && !IsInit(set))
            .Select(property => $"{property.DeclaringType!.Name}.{property.Name}");
        var fields = content.SelectMany(type => type.GetFields(Declared))
            .Where(field => !field.IsInitOnly && !field.FieldType.IsSubclassOf(typeof(Delegate))
                && !field.Name.EndsWith(">k__BackingField"))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        Assert.Empty(setters.Concat(fields));
    }

    static bool IsInit(MethodInfo setter) =>
        setter.ReturnParameter.GetRequiredCustomModifiers().Contains(typeof(IsExternalInit));
}
