using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Core;

namespace Tiptoe.Game.Ui;

/// <summary>The panel of the player's own picture, which stands in for a bought monster look.</summary>
public sealed class LoadImages : Component
{
    private const string PictureFile = "SavedIcon.png";

    [Authored] private Image m_image = null!;
    [Authored] private Button btnRemove = null!;
    [Authored] private Button btnUpload = null!;
    [Authored] private SceneObject iconVideo = null!;

    public void Init()
    {
        var isInUse = PlayerDataManager.Instance.GetUsingCustomImage();
        btnRemove.SceneObject.SetActive(isInUse);
        m_image.SceneObject.SetActive(isInUse);
        iconVideo.SetActive(!isInUse);
        btnUpload.SceneObject.SetActive(!isInUse);
    }

    public void OnClickBtnRemove()
    {
        PlayerDataManager.Instance.SetEquipNextbot(-1);
        PlayerDataManager.Instance.UnsetUsingCustomImage();
        Init();
    }

    /// <summary>Keeps a copy of a picked picture and shows it. If the copy fails, nothing else changes.</summary>
    public void SaveTexture(Sprite texture, string path)
    {
        var folder = World.Current.Options.DataFolder ?? throw new IOException("There is no data folder to keep the picture in.");
        File.Copy(path, Path.Combine(folder, PictureFile), overwrite: true);
        m_image.Sprite = texture;
        m_image.PreserveAspect = true;
        PlayerDataManager.Instance.SetUsingCustomImage();
    }

    /// <summary>Does nothing: the game has no picture picker. One would call <see cref="SaveTexture"/> and then <see cref="Init"/>.</summary>
    public void OnClickBtnLoadImages()
    {
    }

    protected override void OnStart()
    {
        btnUpload.OnClick.Add(this, OnClickBtnLoadImages);
        btnRemove.OnClick.Add(this, OnClickBtnRemove);
    }
}
