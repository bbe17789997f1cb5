namespace Pipkin;

/// <summary>A popup for the bonus levels. Nothing in the game shows it.</summary>
public sealed class LevelBonusPopup : UIPopup;
