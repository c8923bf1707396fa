/*
 * Animates one speaker. Enter raises the figure from below with a sound, Exit drops it and then
 * switches the node off, and OnFrame sets breath and face from the clock alone.
 * CharacterConversationHandler calls both and updates IsTalking while this is the current speaker.
 */
namespace Tidewhisker.Game;

/// <summary>A speaker: it hops in from below, breathes, blinks, and moves its mouth while its line appears.</summary>
public sealed class ConversationCharacter(string art, string title, Color color, int side, AudioClip voice) : Component
{
    const float OffstageY = -760;
    const float BlinkEvery = 3.2f;
    const float BlinkSeconds = 0.14f;
    const float SyllableSeconds = 0.2f;

    internal Node figure = null!;
    internal Image head = null!;

    readonly Sprite listening = Sprite.Named($"tutorial/{art}-head");
    readonly Sprite talking = Sprite.Named($"tutorial/{art}-head-talk");
    readonly Sprite blinking = Sprite.Named($"tutorial/{art}-head-blink");

    public string Art => art;
    public string Title => title;
    public Color Color => color;

    /// <summary>Where it stands: -1 on the left, 1 on the right.</summary>
    public int Side => side;

    public bool IsTalking { get; set; }

    public void Enter()
    {
        // An exit still under way would switch the node off when it ended, just after the speaker
        // had come back.
        figure.KillTweens();
        Node.Active = true;
        figure.At(0, OffstageY).Turned(side * -18).MoveY(0, 0.55f).Eased(Ease.OutBack);
        figure.RotateTo(0, 0.9f).Eased(Ease.OutElastic);
        AudioManager.Instance.MenuWhoosh();
        AudioManager.Instance.OneShooter(voice);
    }

    public void Exit()
    {
        // The handler lets go of a speaker that leaves and no longer updates this, so the mouth
        // would keep moving.
        IsTalking = false;
        figure.KillTweens();
        figure.MoveY(OffstageY, 0.5f).Eased(Ease.InBack).Then(() => Node.Active = false);
    }

    protected override void OnEnable()
    {
        talking.Prefetch();
        blinking.Prefetch();
    }

    protected override void OnFrame()
    {
        // Width and height change by at most 0.012 in opposite directions, one breath taking about
        // 2.6 seconds.
        var breath = 0.012f * (float)Math.Sin(Time.Now * 2.4);
        figure.Scale = new Vector2(1 - breath, 1 + breath);
        // While talking, the mouth is open for the first 0.1 of each 0.2 seconds. In the other
        // half a blink may still show, for the first 0.14 of each 3.2 seconds.
        head.Sprite = IsTalking && Time.Now % SyllableSeconds < SyllableSeconds / 2 ? talking
            : Time.Now % BlinkEvery < BlinkSeconds ? blinking
            : listening;
    }
}
