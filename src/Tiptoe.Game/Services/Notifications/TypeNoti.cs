namespace Tiptoe.Game.Services;

/// <summary>The kinds of reminder.</summary>
public enum TypeNoti
{
    None,
    Spin,
    Open_App,
}
