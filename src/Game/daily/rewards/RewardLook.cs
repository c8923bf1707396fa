namespace Tidewhisker.Game;

/// <summary>What a reward tile shows.</summary>
public sealed record RewardLook(Sprite Icon, Color Color, string Count, float IconScale = 1);
