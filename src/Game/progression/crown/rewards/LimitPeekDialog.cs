namespace Tidewhisker.Game;

/// <summary>Says what a crown level's reward is.</summary>
public sealed class LimitPeekDialog(Skill reward) : PeekDialog(reward);
