// STAND-IN
namespace Tiptoe.Game.Characters;

public class BloodController : Component
{
    public void SplashBlood() { }
}
