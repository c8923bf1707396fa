namespace Tidewhisker.Game;

/// <summary>Explains the first boss, once the player has had a go at it.</summary>
public sealed class TutorialSliceBossFishing() : TutorialSliceBase("bossFishing")
{
    const float SecondsAfterSpawn = 12;

    Routine? explanation;

    protected override void Setup()
    {
        var spawner = BossFishSpawner.Instance;
        spawner.onBossSpawned += BossFishSpawner_onBossSpawned;
        WhenDestroyed(() => spawner.onBossSpawned -= BossFishSpawner_onBossSpawned);
    }

    void BossFishSpawner_onBossSpawned() =>
        explanation ??= Delay(SecondsAfterSpawn, () => TalkSafely(Conversation.TutorialBossFishing, Exit));
}
