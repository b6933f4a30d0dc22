using Raylib_cs;
using Tiptoe.Desktop.Input;
using Tiptoe.Desktop.Sound;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Platform;

namespace Tiptoe.Desktop;

/// <summary>Steps a world and shows it, frame after frame, until the window is closed or an asset turns out broken.</summary>
internal sealed class GameLoop(GameWindow window, World world)
{
    private readonly ForegroundWatch foreground = new(world);
    private int frameRate;

    public void Run()
    {
        using var sound = new SoundDevice(world.Assets);
        using var pointer = PointerCage.ForThisSystem();
        using var hides = HideWatch.ForThisSystem();

        // Raylib waits inside WindowShouldClose for as long as the window is minimised, so the state is also read after each
        // frame, before that wait, or the loop would never see the window go and come back.
        while (!Raylib.WindowShouldClose() && world.BrokenAsset == null)
        {
            FollowWindow(hides);
            pointer.Update(world.System<Device>().IsPointerConfined && Raylib.IsWindowFocused(), GameWindow.Area);
            MouseAndKeys.Poll();
            world.Step(Raylib.GetFrameTime());
            sound.Update();
            window.Present();
            FollowForeground(hides);
        }
    }

    private void FollowWindow(HideWatch hides)
    {
        if (frameRate != world.TargetFrameRate)
            Raylib.SetTargetFPS(frameRate = world.TargetFrameRate);
        FollowForeground(hides);
        if (!Raylib.IsWindowMinimized())
            Screen.Size = GameWindow.Size;
    }

    private void FollowForeground(HideWatch hides) =>
        foreground.Follow(Raylib.IsWindowMinimized() || hides.WasHidden(), Raylib.IsWindowFocused());
}
