// STAND-IN
namespace Tiptoe.Game.Characters;

/// <summary>
/// Carries a public flag; calling Place changes nothing, whatever its value.
/// </summary>
public class PresetPositioner : Component
{
    public bool canSet;
    public void Place() { }
}
