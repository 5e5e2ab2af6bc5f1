namespace Vividezi.Menus.Main;

/// <summary>What a red dot watches.</summary>
public enum NumTipsState
{
    ChestNum,
    TasksTips,
    SeasonsTips,
}
