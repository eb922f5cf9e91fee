namespace Vrel.Ui;

/// <summary>One line of a reward, ready to be shown. Only fragments have a frame.</summary>
public readonly record struct RewardViewData(string text, string currencyId, Sprite? sprite, int amount, Sprite? frame);
