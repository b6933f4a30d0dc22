namespace Tiptoe.Desktop.Input;

/// <summary>A system on which the pointer cannot be held: it moves freely whatever the game asks.</summary>
internal sealed class FreePointer : PointerCage
{
    protected override void Confine(ScreenRectangle area)
    {
    }

    protected override void Release()
    {
    }
}
