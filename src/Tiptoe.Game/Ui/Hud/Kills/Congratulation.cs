using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;

namespace Tiptoe.Game.Ui;

/// <summary>Holds the pictures of the kill banners. Its two enumerations also index the cheers of the sound bank.</summary>
public sealed class Congratulation : Component
{
    public enum SingleKill
    {
        GOOD,
        GREAT,
        PERFECT,
        TOTAL,
    }

    public enum MultiKill
    {
        DOUBLE_KILL,
        MULTI_KILL,
        ULTRA_KILL,
    }

    [Authored] public Sprite[] SingleKillSprites { get; private set; } = [];
    [Authored] public Sprite[] MultiKillSprites { get; private set; } = [];
    [Authored] public Widget ImageHolder { get; private set; } = null!;
    [Authored] public Image Image { get; private set; } = null!;
}
