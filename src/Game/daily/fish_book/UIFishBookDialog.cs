/*
 * Shows the species and star totals, at creation and after each new species. FishBook levels up
 * the star skill before it raises that event, so the total read here includes the new stars.
 */
namespace Tidewhisker.Game;

public sealed class UIFishBookDialog : UpgradeDialogTween
{
    internal Label speciesLabel = null!;
    internal Label starsLabel = null!;

    protected override void OnCreate()
    {
        FishBook.Instance.OnNewFishCaught += _ => ShowTotals();
        ShowTotals();
    }

    void ShowTotals()
    {
        var fishes = FishBook.Instance.Fishes.ToList();
        speciesLabel.Text = Texts.Format("fishBook.found", ("caught", fishes.Count(fish => fish.IsCaught)),
            ("count", fishes.Count));
        starsLabel.Text = $"<sprite name=star> {SkillManager.Instance.CollectStarsSkill.CurrentLevel}";
    }
}
