// STAND-IN
namespace Tiptoe.Game.Ui;

public sealed class DataTexture : DataAsset
{
    public List<Engine.Graphics.Sprite> ListIconRoles = [];

    public Engine.Graphics.Sprite? GetIconKey(bool isActive) => null;
}
