/*
 * Lays out the welcome card and binds its moving parts for UnlockCrewEffect, which the caller then
 * starts. The level is passed in because a queued card may be built long after the hire, when the
 * cat's own level has already moved on.
 */
namespace Tidewhisker.Game;

static class UnlockCrewLayout
{
    const float PortraitSize = 500;

    public static UnlockCrewEffect Build(Skill crewMember, int level)
    {
        var card = new UnlockCrewEffect();
        var info = crewMember.Info;
        // One description, then a line for each skill behaviour.
        Node[] lines =
        [
            Kit.Body(info.DescriptionText, 760, 96, 34, Theme.SoftText),
            .. crewMember.SkillBehaviours.Select(each => Kit.Text(SkillTexts.Gain(each, level), 760, 46)),
        ];
        card.titleAndAttributes = [.. lines];
        // The panel grows by 76 a line, so three lines make 230 + 228 = 458. It hangs from its top
        // edge at the ribbon's height and so unfolds downwards. Cover and padlock share the
        // portrait's holder, to fall and spin with it.
        Kit.TapArea("newCrewCard", () => card.Close(false)).Holding(
            Kit.Group(0, 0,
                Kit.Group(0, 0,
                        Kit.Rays(1150), Kit.Sparkles(800, 600), Kit.Confetti(),
                        Kit.Caption(Texts.Get("crew.welcome"), 900, 80, Theme.Gold).At(0, 400))
                    .At(0, 170).Hidden().Bind(out card.shine),
                Kit.Plate(Skin.Panel, 880, 230 + 76 * lines.Length, Kit.Column(gap: 16, lines).At(0, -8))
                    .Pivoted(Anchor.Top).At(0, -160).Bind(out card.infoboxHolder),
                Kit.Group(0, 0,
                        CrewLayout.Portrait(crewMember, PortraitSize),
                        Kit.Medallion(Theme.GemCover, PortraitSize + 20).Bind(out card.purpleCoverOverPortrait),
                        Kit.Icon("icons/lock", 240).Bind(out card.padlock))
                    .At(0, 170).Bind(out card.portraitEtcHolder),
                Kit.Ribbon(info.TitleText, 800).At(Anchor.Center, 0, -160).Bind(out card.bannerHolder))
                .Bind(out card.rectTransformCrew),
            Kit.Caption(Texts.Get("crew.tapToContinue"), 600, 38, Theme.Sand).At(Anchor.Bottom, 0, 330)
                .Bind(out card.hint))
        .With(card);
        return card;
    }
}
