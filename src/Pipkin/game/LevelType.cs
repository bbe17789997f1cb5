namespace Pipkin;

/// <summary>How a level is played, and so which tool it takes.</summary>
public enum LevelType { Erase, Find, DragAndDrop, Draw, ChooseCorrect, Click, Sort }
