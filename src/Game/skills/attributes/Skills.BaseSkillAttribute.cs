/*
 * Gives every concrete key class nested in Skills an id, which is its index in an array built once
 * by reflection. ItemAndSkillValues makes one stored value per entry and finds it by that id.
 */
namespace Tidewhisker.Game;

public static partial class Skills
{
    /// <summary>
    /// GetNestedTypes returns public classes only, so a key declared otherwise would get no id. The
    /// order is reflection's, which is why an id holds for one run and no longer.
    /// </summary>
    static readonly Type[] keyTypes =
    [
        .. typeof(Skills).GetNestedTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(BaseSkillAttribute))),
    ];

    /// <summary>Every key class, in the order of their ids.</summary>
    public static IReadOnlyList<Type> KeyTypes => keyTypes;

    /// <summary>
    /// An abstract group or a foreign type is not in the array; its index of -1 becomes an
    /// exception here instead of a bad index later.
    /// </summary>
    public static int GetSkillId(Type type) => Array.IndexOf(keyTypes, type) is >= 0 and var id
        ? id
        : throw new KeyNotFoundException($"{type.Name} is not an attribute.");

    public abstract class BaseSkillAttribute : ISkillAttribute
    {
        readonly int id;

        /// <summary>
        /// GetType is the runtime class, so two instances of one key share an id and with it one
        /// stored value.
        /// </summary>
        protected BaseSkillAttribute() => id = GetSkillId(GetType());

        public int GetId() => id;

        public override string ToString() => GetType().Name;
    }
}
