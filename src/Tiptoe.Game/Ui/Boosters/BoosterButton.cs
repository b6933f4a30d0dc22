using Tiptoe.Engine.Storage;

namespace Tiptoe.Game.Ui;

/// <summary>A booster on the control panel that is free once in the life of the installation, and costs a video ever after.</summary>
public abstract class BoosterButton(string usedFlag, string placement) : Component
{
    [Authored] private SceneObject videoIcon = null!;

    public void Apply()
    {
        if (SettingsStore.Current.GetInt(usedFlag) == 1)
        {
            VideoRequest.Direct(placement, Grant);
            return;
        }

        SettingsStore.Current.SetInt(usedFlag, 1);
        Grant();
        ShowVideoMark();
    }

    protected abstract void Grant();

    protected void ShowVideoMark() => videoIcon.SetActive(true);

    protected override void OnEnable() => videoIcon.SetActive(SettingsStore.Current.GetInt(usedFlag) == 1);
}
