namespace Tidewhisker.Game;

/// <summary>The header's cash. However many fish land in a frame, it is written once.</summary>
public sealed class CashPlate : Component
{
    internal Label cash = null!;
    internal Label cashPostfix = null!;
    internal Node coin = null!;

    BigInteger? shown;

    // The coin's jolt, played again for each gain, for the plate gains every second.
    Tween? jolt;

    protected override void OnFrame()
    {
        var total = ResourceManager.Instance.GetResourceAmount(ResourceType.Cash);
        if (total == shown)
            return;

        if (total > shown && jolt is not { IsPlaying: true } && !Tweens.Exist(coin))
            Jolt();
        shown = total;

        // Most catches change no digit that the plate shows, and then its text stays as it is.
        Span<char> room = stackalloc char[64];
        room[0] = '$';
        var text = room[..(1 + CashFormatter.WriteMainCashFormat(total, 3, room[1..], out var postfix).Length)];
        if (text.SequenceEqual(cash.Text) && postfix == cashPostfix.Text)
            return;

        var lengthBefore = cash.Text.Length;
        cash.Text = new string(text);
        if (postfix != cashPostfix.Text || cash.Text.Length != lengthBefore)
            HeaderLayout.SetPostfix(this, postfix);
    }

    void Jolt()
    {
        if (jolt is null || jolt.IsKilled)
            jolt = coin.PunchScale(0.18f, 0.25f, vibrato: 4).For(this).Reusable();
        else
            jolt.Restart();
    }
}
