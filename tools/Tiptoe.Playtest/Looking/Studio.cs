/*
 * Poses one asset in a world of its own and points a camera at it. Stage works in a fixed order:
 * it destroys the previous stage object, builds the asset under a new inactive one, switches it
 * on, runs the world for the asked time and aims last, because BoundsOf counts just the renderers
 * that are running by then. Place chooses how to build the asset from the start of its path.
 * Errors adds up over the life of the studio and is not reset by Stage.
 */
using Tiptoe.Engine.Animation;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Models;
using Tiptoe.Engine.Navigation;
using Tiptoe.Engine.Physics;
using Tiptoe.Engine.Widgets;
using Tiptoe.Game.Content;

namespace Tiptoe.Playtest;

/// <summary>An empty world with a camera, which shows one asset at a time. The game's own components are taken off it first.</summary>
internal sealed class Studio : IDisposable
{
    /// <summary>
    /// The camera hides this layer and BoundsOf skips it, so that nothing on it widens the frame.
    /// </summary>
    private const string RadarLayer = "Minimap";
    private const float FramingAngle = 25f;

    private static readonly Color Backdrop = new(0.78f, 0.83f, 0.9f);

    private readonly World world = new(new() { Assemblies = [typeof(FloorPlan).Assembly] });
    private readonly Camera camera;
    private SceneObject? stage;

    public Studio()
    {
        world.ErrorLogged += _ => Errors++;
        camera = SceneObject.Create("Camera").Add(new Camera { Background = Backdrop, HiddenLayers = LayerMask.Of(RadarLayer) });
        camera.SceneObject.Tag = Camera.MainTag;
    }

    public int Errors { get; private set; }

    /// <summary>The assets in a folder, or else the path itself.</summary>
    public static IEnumerable<string> Expand(string path) =>
        World.Current.Assets.List(path, IsSprite(path) ? ".svg" : ".yaml").DefaultIfEmpty(path);

    public void Stage(string path, Viewpoint view)
    {
        stage?.DestroyNow();
        stage = SceneObject.Create("Stage");
        // Stays inactive until the unwanted components are gone and the names in Show are switched
        // on, so that the asset starts in its final shape.
        stage.SetActive(false);
        Log.Guard(() => Place(path, stage), path);
        foreach (var member in stage.SelfAndDescendants().Where(member => view.Show.Contains(member.Name)))
            member.SetActive(true);
        stage.SetActive(true);

        if (view.Clip != null)
            stage.GetAllInChildren<Animator>().ForEach(animator => Hold(animator, view.Clip));
        // Runs whole frames until the time is reached: 0 seconds gives no step, and 0.04 gives
        // three.
        for (var elapsed = 0f; elapsed < view.Seconds; elapsed += Session.Frame)
            world.Step(Session.Frame);
        Aim(stage, view);
        // Gives the world a pass with the camera in its new place, without moving the pose on.
        world.Step(0f);
    }

    public void Dispose() => world.Dispose();

    // States such as Run last only while the flag of the same name is set.
    private static void Hold(Animator animator, string state)
    {
        // Without a controller the comparison is with null, so the value set is false.
        animator.SetBool(state, animator.Controller?.Parameters.GetValueOrDefault(state) == ParameterKind.Flag);
        animator.Play(state);
    }

    private static bool IsSprite(string path) => path.StartsWith("sprites", StringComparison.Ordinal);

    /// <summary>
    /// Bodies, joints and cameras go although the engine has them; of the components from other
    /// assemblies, Cutaway alone stays.
    /// </summary>
    private static bool NeedsTheGame(Component component) =>
        component is RigidBody or Joint or Camera || (component is not Cutaway && component.GetType().Assembly != typeof(World).Assembly);

    /// <summary>
    /// The default box keeps Aggregate from throwing when no renderer is left to measure.
    /// </summary>
    private static Bounds BoundsOf(SceneObject stage) => stage.GetAllInChildren<Renderer>()
        .Where(renderer => renderer.IsRunning && renderer.SceneObject.Layer != LayerTable.Current.NumberOf(RadarLayer))
        .Select(renderer => renderer.Bounds)
        .DefaultIfEmpty(Bounds.Around(Vector3.Zero, Vector3.One))
        .Aggregate((a, b) => a.Including(b));

    private void Place(string path, SceneObject on)
    {
        if (IsSprite(path))
        {
            var sprite = world.Assets.Load<Sprite>(path);
            // Scales the diagonal to 4 units and keeps the proportions: 300 by 400 becomes 2.4 by
            // 3.2.
            on.Add(new SpriteRenderer { Sprite = sprite, Size = sprite.Size.Normalized * 4f, FacesCamera = true });
        }
        else if (path.StartsWith("models", StringComparison.Ordinal))
        {
            on.Add(new ModelInstance { Model = world.Assets.Load<Model>(path) }).Assemble();
        }
        else
        {
            PlaceTemplate(world.Assets.Template(path), on);
        }
    }

    private static void PlaceTemplate(SceneObject template, SceneObject on)
    {
        var copy = template.Instantiate(on);
        copy.SetActive(true);
        // The stage above is still inactive, so the search has to include inactive objects.
        foreach (var component in copy.GetAllInChildren<Component>(includeInactive: true).Where(NeedsTheGame))
            component.DestroyNow();
        if (copy.Get<Widget>() != null && copy.Get<Canvas>() == null)
            on.Add<Canvas>();
    }

    private void Aim(SceneObject subject, Viewpoint view)
    {
        // Navigation floors mark a level. OfType drops the floors that have no renderer, so if
        // none has one, the asset is framed like any other.
        var rooms = subject.GetAllInChildren<NavSurface>()
            .Select(floor => floor.SceneObject.Get<Renderer>()?.Bounds).OfType<Bounds>().ToList();
        var isLevel = rooms.Count > 0;
        var bounds = isLevel ? rooms.Aggregate((a, b) => a.Including(b)) : BoundsOf(subject);
        var radius = MathF.Max(bounds.Extents.Length(), 0.5f) * (isLevel ? 0.8f : 1f);
        // Far enough for a sphere of this radius to fit the viewing angle: radius 1 gives 1 / sin
        // 12.5°, about 4.6. With a target, the viewpoint's own distance counts instead.
        var distance = view.Target == null ? radius / MathF.Sin(FramingAngle / 2f * Maths.DegreesToRadians) : view.Distance;

        camera.Clear = isLevel ? CameraClear.Sky : CameraClear.Color;
        // A whole level is seen without perspective, so its frame comes from the orthographic size
        // and not from the distance.
        camera.Orthographic = isLevel && view.Target == null;
        (camera.OrthographicSize, camera.Far) = (radius, 250f + (view.Target == null ? distance : 0f));
        camera.FieldOfView = view.Target == null ? FramingAngle : 60f;
        camera.Rotation = Quaternion.Euler(view.Pitch ?? (isLevel ? 55f : 22f), view.Yaw ?? (isLevel ? 180f : 205f), 0f);
        // Backs away along the camera's own forward direction, so the rotation must be set first.
        camera.Position = (view.Target ?? bounds.Center) - camera.SceneObject.Forward * distance;
    }
}
