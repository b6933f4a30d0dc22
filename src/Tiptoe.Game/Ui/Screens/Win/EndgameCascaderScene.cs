using Tiptoe.Engine.Animation;
using Tiptoe.Game.Content;

namespace Tiptoe.Game.Ui;

/// <summary>A stage on which the player's figure celebrates among copies of the win gate's cheering figures.</summary>
public sealed class EndgameCascaderScene : Component
{
    private const int WinStyleLimit = 12;

    /// <summary>The player's figure first. They come before this component in the tree, so that they dress before it acts.</summary>
    [Authored] private SkinCharacter[] skinCharacters = [];

    [Authored] private Animator playerCascader = null!;

    protected override void OnEnable()
    {
        playerCascader.SetInteger("WinStyle", Rng.Range(1, WinStyleLimit));
        playerCascader.SetTrigger("Select");
        foreach (var (figure, original) in skinCharacters.Skip(1).Zip(GateWin.Instance?.Cascaders ?? []))
        {
            figure.SetSkin(original.SceneObject.Require<SkinCharacter>().CurrentSkin);
            figure.SceneObject.Require<Animator>().SetTrigger("Select");
        }
    }
}
