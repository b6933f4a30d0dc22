using Tiptoe.Engine.Storage;

namespace Tiptoe.Game.Ui;

/// <summary>A booster on the control panel that is free once in the life of the installation, and costs a video ever after.</summary>
public abstract class BoosterButton(string usedFlag, string placement) : Component
{
    [Authored] private SceneObject videoIcon = null!;

    protected bool IsFree { get; private set; }

    public virtual void Apply()
    {
        if (!IsFree)
        {
            VideoRequest.Direct(placement, Grant);
            return;
        }

        SettingsStore.Current.SetInt(usedFlag, 1);
        ReadPrice();
        Grant();
    }

    protected abstract void Grant();

    protected override void OnEnable() => ReadPrice();

    private void ReadPrice()
    {
        IsFree = SettingsStore.Current.GetInt(usedFlag) == 0;
        videoIcon.SetActive(!IsFree);
    }
}
