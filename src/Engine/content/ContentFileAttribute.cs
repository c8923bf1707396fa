namespace Tidewhisker.Engine;

/// <summary>
/// Has a class loaded from <c>content/PATH.yaml</c> and from every YAML file in the folder <c>content/PATH</c>. The
/// files of an <see cref="Asset"/> class map names to assets; those of any other class hold one object's fields.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentFileAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
