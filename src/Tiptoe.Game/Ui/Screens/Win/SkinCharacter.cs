/*
 * Picks a skin each time the figure is enabled and applies it to its renderers, accessories and
 * trail. OnEnable stores the choice in CurrentSkin, where EndgameCascaderScene reads it to dress
 * its own figures alike through SetSkin.
 */
using Tiptoe.Engine.Graphics;
using Tiptoe.Game.Characters;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>Dresses a display figure, whenever it appears, in the player's skin and trail or in a random skin.</summary>
public sealed class SkinCharacter : Component
{
    [Authored] public bool IsRandomSkin;
    /// <summary>
    /// Overwritten on every enable, so an authored value does not last. SetSkin does not update it.
    /// </summary>
    [Authored] public int CurrentSkin;
    [Authored] private Renderer[] renderers = [];
    [Authored] private SceneObject Hair = null!;
    [Authored] private SceneObject Hat = null!;
    [Authored] private Renderer? Trail;

    private static TrailData trailData => PrefabStorage.Instance.TrailData;
    private static List<SkinTexture> Skins => GameManager.Instance.dataTextureSkin.skinTextures;

    /// <summary>
    /// The id is an index into the skin list and must lie within it. Hair and hat exclude each
    /// other, and a skin with any other accessory hides both.
    /// </summary>
    public void SetSkin(int id)
    {
        SetSkin(Skins[id].studentTexture);
        Hair.SetActive(Skins[id].accessory == AttachAccessory.Hair);
        Hat.SetActive(Skins[id].accessory == AttachAccessory.Hat);
    }

    public void SetSkin(Sprite? tex)
    {
        foreach (var renderer in renderers)
            renderer.Properties.SetTexture(ShaderProperty.BaseMap, tex);
    }

    public void SetTrail(int id)
    {
        // A negative id means no trail: the object is hidden and the texture lookup, which would
        // fail on such an index, is skipped. Figures without a trail renderer ignore the call.
        Trail?.SceneObject.SetActive(id >= 0);
        if (id >= 0)
            Trail?.Properties.SetTexture(ShaderProperty.MainTex, trailData.Textures[id]);
    }

    protected override void OnEnable()
    {
        CurrentSkin = IsRandomSkin ? Rng.Range(0, Skins.Count) : PlayerDataManager.Instance.GetIdEquipSkin(TypeEquipment.SKIN);
        SetSkin(CurrentSkin);
        SetTrail(trailData.GetEquipTrail());
    }
}
