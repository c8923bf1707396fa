/*
 * Builds the node tree of the conversation view and connects it to the components that run it.
 * Build makes the handler, then the shade, the three characters and the balloon, storing each in
 * the field its component reads. The tap area around them all sends presses to OnClicked. View,
 * characters and balloon start hidden, and appear through Play, Enter and DisplayText.
 */
namespace Tidewhisker.Game;

static class ConversationLayout
{
    public static Node Build()
    {
        var handler = new CharacterConversationHandler();
        // The handler sits on the outer layer, while the view it hides is the tap area inside.
        // Hiding the view therefore does not switch off the handler's own node. The shade starts
        // at alpha 0 for FadeShade to bring up.
        return Kit.Layer("conversations",
            Kit.TapArea("conversation", handler.OnClicked).Holding(
                Kit.Fill(Theme.Shadow.Shaded()).Stretched().Faded(0).Bind(out handler.shade),
                new Node("panel",
                    Character(handler.GGAnimator =
                        new("guide", Texts.Get("conversations.guide"), Theme.Teal, side: -1,
                            AudioClip.Named("meow-guide"))),
                    Character(handler.BGAnimator =
                        new("rival", Texts.Get("conversations.rival"), Theme.Alert, side: 1,
                            AudioClip.Named("meow-rival"))),
                    Character(handler.RGAnimator =
                        new("royal", Texts.Get("conversations.royal"), Theme.Royal, side: -1,
                            AudioClip.Named("meow-royal"))),
                    Baloon(handler.dialogBaloon = new CharacterBaloonBehaviour()).At(0, 730))
                    .At(Anchor.Bottom, 0, 0).Bind(out handler.panel))
                .Hidden().Bind(out handler.view)).With(handler);
    }

    // The tail and the arm are drawn about their roots, so that they swing from there.
    static Node Character(ConversationCharacter character) => new Node(character.Art,
        new Node("figure",
            Part(character, "tail").At(-130, 10).With(new Sway(9, 2.3f)),
            Part(character, "arm").At(125, 85).With(new Sway(8, 1.5f)),
            Part(character, "body"),
            Part(character, "head").At(0, 290).With(new Sway(2.5f, 3.4f, bob: 4)).Bind(out character.head))
            .Bind(out character.figure))
        .At(character.Side * 230, 0).Set(node => node.Scale = new Vector2(-character.Side, 1))
        .With(character).Hidden();

    /// <summary>
    /// The art name chooses the file: "guide" and "tail" give tutorial/guide-tail. A new character
    /// needs a tail, arm, body and head, besides the talking and blinking heads that
    /// ConversationCharacter loads.
    /// </summary>
    static Node Part(ConversationCharacter character, string part) => Kit.Picture($"tutorial/{character.Art}-{part}");

    /// <summary>
    /// The tag and the button are each bound for their label, and the tag for its image as well.
    /// Its empty text and teal colour last only until SetSpeaker. The prompt and the name row start
    /// hidden: the handler shows the first while it awaits a tap, ShowInputfield the second.
    /// </summary>
    static Node Baloon(CharacterBaloonBehaviour baloon) => Kit.Plate(Sprite.Named("tutorial/balloon"), 1010, 330,
        Kit.Picture("tutorial/balloon-tail").At(Anchor.Bottom, 0, -16).Bind(out baloon.tail),
        Kit.Tag("", Theme.Teal, 260, 72).At(Anchor.TopLeft, 190, -2)
            .Bind(out baloon.speakerTag).Bind(out baloon.speakerLabel),
        Kit.Body("", 890, 226, 50, Theme.Critical.Shaded(0.2f)).Aligned(Anchor.TopLeft).At(0, -4)
            .Bind(out baloon.dialogLabel),
        Kit.Row(8,
            Kit.Text(Texts.Get("conversations.tapToContinue"), 150, 28, Theme.SoftText),
            Kit.Group(48, 48, Kit.Icon("fx/paw", 48).Tinted(Theme.Teal).With(new Sway(10, 0.9f, bob: 5))))
            .At(Anchor.BottomRight, -150, 52).Hidden().Bind(out baloon.tapPrompt),
        Kit.Row(20,
            Kit.TextField(Texts.Get("conversations.enterName"), 570, SettingsManager.MaxNameLength).Named("nameField")
                .Bind(out baloon.inputField),
            Kit.Button("", Theme.Confirm, 300, 116, baloon.OnNameButtonClicked).Named("confirmName")
                .Bind(out baloon.nameButtonLabel))
            .At(0, -52).Hidden().Bind(out baloon.nameRow))
        .Named("baloon").With(baloon).Hidden();
}
