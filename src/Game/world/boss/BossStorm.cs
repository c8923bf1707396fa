namespace Tidewhisker.Game;

/// <summary>Rain and lightning for as long as a boss is about.</summary>
public sealed class BossStorm : Component
{
    // The first bolt comes with the flash of the water.
    const float FirstBoltSeconds = 2;

    internal ParticleSystem rain = null!;
    internal Node lightning = null!;

    bool isRaging;
    float untilBolt;

    protected override void OnFrame()
    {
        if (isRaging != CameraMovement.bossTime)
        {
            (isRaging, untilBolt) = (CameraMovement.bossTime, FirstBoltSeconds);
            if (isRaging)
                rain.Play();
            else
                rain.Stop();
        }

        if (!isRaging || (untilBolt -= Time.Delta) > 0)
            return;

        untilBolt = Rng.Cosmetic.Range(4, 8);
        var side = Rng.Cosmetic.Next(2) * 2 - 1;
        lightning.Position = new Vector2(side * Rng.Cosmetic.Range(0.8f, 1.9f), 2.9f);
        lightning.Scale = new Vector2(side, 1);
        lightning.Alpha = 1;
        lightning.FadeTo(0, 0.45f).Eased(Ease.InQuad);
    }
}
