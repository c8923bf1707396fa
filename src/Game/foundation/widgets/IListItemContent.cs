namespace Tidewhisker.Game;

public interface IListItemContent
{
    /// <summary>Builds the row that shows this in a list.</summary>
    UIListItem GetPrefab();
}
