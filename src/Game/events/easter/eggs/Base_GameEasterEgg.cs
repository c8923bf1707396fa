/*
 * Links an egg in a scene to its template by id, and leaves to the subclass how it comes out and
 * how it goes.
 */
namespace Tidewhisker.Game;

/// <summary>An egg in its hiding place.</summary>
public abstract class Base_GameEasterEgg(int eggId) : Component
{
    internal Node visualHolder = null!;

    public int EggId { get; } = eggId;
    public EasterEggTemplate Template { get; } = Content.Settings<EasterSettings>().Eggs[eggId];

    public void ActivateVisualHolder() => visualHolder.Active = true;

    public void Collect()
    {
        // Reported first, while the egg still exists, because OnEggCollected may destroy its node.
        EasterManager.Instance.MarkAsFound(this);
        OnEggCollected();
    }

    protected abstract void OnEggCollected();
}
