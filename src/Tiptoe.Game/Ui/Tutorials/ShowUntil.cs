using Tiptoe.Engine.Storage;

namespace Tiptoe.Game.Ui;

/// <summary>Keeps its object off for good once it is marked as shown. The stored flag goes by the object's name.</summary>
public class ShowUntil : Component
{
    public bool Showed => SettingsStore.Current.GetInt(FlagKey) == 1;

    private string FlagKey => $"Showed{SceneObject.Name}";

    public void MarkAsShowed() => SettingsStore.Current.SetInt(FlagKey, 1);

    protected override void OnEnable()
    {
        if (Showed)
            SceneObject.SetActive(false);
    }
}
