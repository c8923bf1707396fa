/*
 * Plays its clip through the audio manager whenever PerformOnLevelUp runs it.
 */
namespace Tidewhisker.Game;

public sealed class PlaySoundOnLevelUp(AudioClip clip) : ILevelUpListener
{
    public void OnLevelUp(Node caller, Skill skill) => AudioManager.Instance.PlaySpecial(clip);
}
