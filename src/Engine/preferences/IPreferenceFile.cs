namespace Tidewhisker.Engine;

/// <summary>Where preferences are kept between runs. Values are ints, floats and strings.</summary>
public interface IPreferenceFile : IDisposable
{
    SaveCondition Condition { get; }

    IReadOnlyDictionary<string, object> Load();

    /// <summary>Applies all the changes or, throwing, none of them. A null value deletes its key.</summary>
    void Commit(IReadOnlyDictionary<string, object?> changes);
}
