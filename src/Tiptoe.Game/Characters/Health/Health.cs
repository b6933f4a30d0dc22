// STAND-IN
namespace Tiptoe.Game.Characters;

public class Health : Component
{
    public float MaxHealth;
    public SceneEvent<SceneObject?> OnDie = new();
    public void Heal(float amount) { }
    public void Refill() { }
}
