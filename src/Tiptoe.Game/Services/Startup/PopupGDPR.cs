using Tiptoe.Game.Ui;

namespace Tiptoe.Game.Services;

/// <summary>Asks, once in the life of an installation, whether ads may be personalised.</summary>
public sealed class PopupGDPR : UICanvas
{
    /// <summary>Whether the question has been asked before. If not, it is asked now.</summary>
    public bool IsChecked()
    {
        if (Consent.WasAsked)
            return true;

        Consent.MarkAsked();
        Show(true);
        return false;
    }

    public void OnClickAgree() => Answer(agrees: true);

    public void OnClikNoAgree() => Answer(agrees: false);

    private void Answer(bool agrees)
    {
        Consent.Answer(agrees);
        Show(false);
    }
}
