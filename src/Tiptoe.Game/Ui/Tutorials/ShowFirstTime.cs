namespace Tiptoe.Game.Ui;

/// <summary>Lets its object show once in the life of the installation.</summary>
public sealed class ShowFirstTime : ShowUntil
{
    protected override void OnStart() => MarkAsShowed();
}
