using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Ui;

/// <summary>A skin: the body's texture and the accessory that goes with it.</summary>
public sealed class SkinTexture
{
    public Sprite? studentTexture;
    public AttachAccessory accessory = AttachAccessory.None;
}
