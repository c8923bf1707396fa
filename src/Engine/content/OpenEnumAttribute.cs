namespace Tidewhisker.Engine;

/// <summary>
/// Lets content give a value of this enum by its number as well as by a member's name, for the values that the
/// content adds and the code has no need to name. Whatever the numbers stand for checks them.
/// </summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class OpenEnumAttribute : Attribute;
