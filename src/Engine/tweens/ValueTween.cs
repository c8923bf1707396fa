namespace Tidewhisker.Engine;

/// <summary>
/// Blends one property of a subject. With static accessors, this object is all that a tween allocates.
/// </summary>
sealed class ValueTween<TSubject, TValue>(
    TSubject subject,
    TValue end,
    float duration,
    Func<TSubject, TValue> get,
    Action<TSubject, TValue> set,
    Func<TValue, TValue, float, TValue> blend) : Tween(subject, duration)
    where TSubject : class
    where TValue : struct
{
    TValue? start;

    private protected override void Apply(float progress) =>
        set(subject, blend(start ??= get(subject), end, Bend(progress)));
}
