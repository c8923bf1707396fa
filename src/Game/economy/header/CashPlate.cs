namespace Tidewhisker.Game;

/// <summary>The header's cash. However many fish land in a frame, it is written once.</summary>
public sealed class CashPlate : Component
{
    internal Label cash = null!;
    internal Label cashPostfix = null!;
    internal Node coin = null!;

    BigInteger? shown;

    protected override void OnFrame()
    {
        var total = ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);
        if (total == shown)
            return;

        if (total > shown && !Tweens.Exist(coin))
            coin.PunchScale(0.18f, 0.25f, vibrato: 4);
        shown = total;

        CashFormatter.GetMainCashFormat(total, 3, out var value, out var postfix);
        var lengthBefore = cash.Text.Length;
        cash.Text = "$" + value;
        if (postfix != cashPostfix.Text || cash.Text.Length != lengthBefore)
            HeaderLayout.SetPostfix(this, postfix);
    }
}
