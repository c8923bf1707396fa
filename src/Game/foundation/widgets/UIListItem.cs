namespace Tidewhisker.Game;

/// <summary>A row of a <see cref="UIListNormal"/>. It listens for changes only while its list is shown.</summary>
public abstract class UIListItem : Component
{
    public abstract void OnUpdateUI(IListItemContent content);

    protected abstract void OnShouldRegisterListeners();

    protected abstract void OnShouldUnregisterListeners();

    protected override void OnEnable() => OnShouldRegisterListeners();

    protected override void OnDisable() => OnShouldUnregisterListeners();
}

/// <summary>A row for one kind of content. Rows scrolled out of view need no hiding: the renderer skips them.</summary>
public abstract class UIListItem<T> : UIListItem where T : IListItemContent
{
    public sealed override void OnUpdateUI(IListItemContent content) => OnUpdateUI((T)content);

    public abstract void OnUpdateUI(T content);
}
