/*
 * Shows a line of speech letter by letter, and doubles as the form in which the player enters a
 * name. CharacterConversationHandler drives it: SetSpeaker dresses it for a character, DisplayText
 * opens it and starts the reveal, and CloseBaloon hides it. A name goes back to the handler
 * through OnSubmit. ConversationLayout fills in the internal fields while it builds the tree.
 */
namespace Tidewhisker.Game;

/// <summary>The speech balloon: its text comes a letter at a time, and it can ask for a name.</summary>
public sealed class CharacterBaloonBehaviour : Component
{
    static readonly string AsideLook = $"<color={Theme.Aside}><size=45>";
    const float RevealDelay = 0.1f;

    internal Label dialogLabel = null!;
    internal Image speakerTag = null!;
    internal Label speakerLabel = null!;
    internal Node tail = null!;
    internal Node tapPrompt = null!;
    internal Node nameRow = null!;
    internal TextField inputField = null!;
    internal Label nameButtonLabel = null!;

    Routine? reveal;

    public event Action<string>? OnSubmit;

    public bool IsRevealing => reveal is { IsPending: true };

    bool IsNameBlank => string.IsNullOrWhiteSpace(inputField.Text);

    /// <summary>
    /// A speaker on the left (Side -1) puts the tail at X 70, unflipped; one on the right (Side 1)
    /// puts it at -70, mirrored.
    /// </summary>
    public void SetSpeaker(ConversationCharacter speaker)
    {
        (speakerLabel.Text, speakerLabel.Outline) = (speaker.Title, speaker.Color.Shaded(0.55f));
        speakerTag.Sprite = Skin.Pill(speaker.Color, speakerTag.Node.Size.Y);
        (tail.X, tail.Scale) = (speaker.Side * -70, new Vector2(-speaker.Side, 1));
    }

    public void DisplayText(string orangeText, string grayText)
    {
        // The name goes in last, so that nothing in it is taken for markup.
        var name = RichText.Literal(SettingsManager.Instance.PlayerName);
        // Scripts write a line break as a backslash and an n, which becomes a real one here.
        // {name} is filled in only in the orange text, and <changeLook> only in the gray.
        dialogLabel.Text = orangeText.Replace(@"\n", "\n").Replace("{name}", name)
            + grayText.Replace("<changeLook>", AsideLook);
        OpenBaloon();
        // Two reveals running at once would both advance VisibleCharacters, and the text would
        // come too fast.
        reveal?.Cancel();
        reveal = StartRoutine(Reveal());
    }

    public void CloseBaloon()
    {
        Node.KillTweens();
        Node.Active = false;
    }

    public void ShowInputfield()
    {
        nameRow.Active = true;
        inputField.Focus();
    }

    public void HideInputfield() => nameRow.Active = false;

    /// <summary>Takes the name, or thinks of one for a player who has typed none.</summary>
    public void OnNameButtonClicked()
    {
        // A suggestion is only put in the field, not submitted. The field is then no longer blank,
        // so a second press sends it.
        if (IsNameBlank)
        {
            inputField.Text = Rng.Pick(Content.Settings<TutorialSettings>().SuggestedNames);
            inputField.Focus();
        }
        else
        {
            OnSubmit?.Invoke(inputField.Text);
        }
    }

    /// <summary>
    /// A name can arrive from here and from the button. The handler acts on the first alone, since
    /// that clears AwaitsName.
    /// </summary>
    protected override void OnCreate() => inputField.EditingEnded += name => OnSubmit?.Invoke(name);

    protected override void OnFrame()
    {
        if (nameRow.Active)
            nameButtonLabel.Text = IsNameBlank
                ? Texts.Get("conversations.thinkOfOne")
                : Texts.Get("conversations.useThisName");
    }

    void OpenBaloon()
    {
        // Finishing the running tween first lets a punch start from full size. An open balloon is
        // only punched; a closed one grows from 0.
        Node.KillTweens(complete: true);
        if (Node.Active)
            Node.PunchScale(0.2f, 0.5f, vibrato: 8, elasticity: 0.8f);
        else
            Node.Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutElastic);
        Node.Active = true;
        AudioManager.Instance.OneShooter("pop");
    }

    IEnumerable<Wait> Reveal()
    {
        dialogLabel.VisibleCharacters = 0;
        yield return Wait.Seconds(RevealDelay);
        for (var count = dialogLabel.CharacterCount; dialogLabel.VisibleCharacters < count;)
        {
            dialogLabel.VisibleCharacters++;
            yield return Wait.Frame;
        }
    }
}
