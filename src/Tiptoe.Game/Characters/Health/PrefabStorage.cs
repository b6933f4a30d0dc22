// STAND-IN
namespace Tiptoe.Game.Characters;

/// <summary>
/// Holds shared prefabs and catalogues that other classes reach through the static Instance, such
/// as hats, trails and the disguise puff.
/// </summary>
public class PrefabStorage : Component
{
    public static PrefabStorage Instance = null!;
    public TrailData TrailData = new();
    public SceneObject[] Hats = [];
    public PetController[] Pets = [];
    public DiePoser DefaultDiePoser = null!;
    public Engine.Graphics.ParticleSystem fxDisappear = null!;
    public List<Content.MapEnvironment> MapEnvironments = [];
}
