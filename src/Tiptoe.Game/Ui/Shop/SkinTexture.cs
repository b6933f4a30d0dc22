// STAND-IN
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;

namespace Tiptoe.Game.Ui;

/// <summary>
/// Pairs an optional sprite with an accessory, None by default.
/// </summary>
public sealed class SkinTexture
{
    public Sprite? studentTexture;
    public AttachAccessory accessory = AttachAccessory.None;
}
