/*
 * Runs each change of the water's colour as a tween on the camera's background. Fades go through
 * FadeTo, which stops the one before, so the latest call wins. Passing effects leave targetColor
 * alone and fade back to it when they end.
 */
namespace Tidewhisker.Game;

/// <summary>Owns the camera's background, which is the colour of the water.</summary>
[StartsAfter]
public sealed class ColorChangerHandler : Component, ISingleton
{
    static readonly Color bossColor = new(0.27f, 0.3f, 0.33f);
    static readonly Color fireworkColor = new(0.192f, 0.455f, 0.706f);

    /// <summary>The colour of the present water, which every passing effect returns to.</summary>
    public static Color targetColor;

    public static void SetColor(Color color)
    {
        // A fade still running would overwrite the colour on its next step.
        Tweens.Kill(ColorChangerHandler.Instance);
        Camera.Main.Background = targetColor = color;
    }

    public static void TweenToColor(Color color, float time) =>
        FadeTo(targetColor = color, time, "CameraColorTween").After(2);

    /// <summary>
    /// The two seconds match FirstBoltSeconds in BossStorm, which times its first bolt to the white
    /// flash; change them together.
    /// </summary>
    public static void BossModeColorStart() => FadeTo(bossColor, 2, "CameraBossColorTween0").Then(Lightning);

    public static void BossmodeColorEnd() => FadeTo(targetColor, 0.5f, "CameraBossColorTweenEnd");

    public static void FireworkModeColorStart()
    {
        // A firework fade would stop the boss's chain of fades. If the boss arrives during
        // fireworks, BossmodeColorEnd does the return to targetColor instead.
        if (!CameraMovement.bossTime)
            FadeTo(fireworkColor, 1, "CameraFireworkColorStart");
    }

    public static void FireworkModeColorEnd()
    {
        if (!CameraMovement.bossTime)
            FadeTo(targetColor, 2, "CameraFireworkColorEnd").After(1);
    }

    protected override void OnCreate() => SetColor(DeepWater.At(0).Color);

    static void Lightning()
    {
        Camera.Main.Background = Color.White;
        FadeTo(bossColor, 0.2f, "CameraBossColorTween1")
            .Then(() => FadeTo(bossColor * 1.25f, 2, "CameraBossColorTween2").Yoyo());
    }

    static Tween FadeTo(Color color, float seconds, string id)
    {
        Tweens.Kill(ColorChangerHandler.Instance);
        // Tying the tween to the instance is what lets the Kill calls find it.
        return Tween.To(() => Camera.Main.Background, shade => Camera.Main.Background = shade, color, seconds)
            .WithId(id).For(ColorChangerHandler.Instance);
    }
}
