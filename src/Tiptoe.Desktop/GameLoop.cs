using Raylib_cs;
using Tiptoe.Desktop.Input;
using Tiptoe.Desktop.Sound;
using Tiptoe.Engine.Graphics;
using Tiptoe.Engine.Platform;

namespace Tiptoe.Desktop;

/// <summary>Steps a world and shows it, frame after frame, until the window is closed.</summary>
internal sealed class GameLoop(GameWindow window, World world)
{
    private bool isMinimized;
    private int frameRate;

    public void Run()
    {
        using var sound = new SoundDevice(world.Assets);
        using var pointer = PointerCage.ForThisSystem();
        while (!Raylib.WindowShouldClose())
        {
            FollowWindow();
            pointer.Update(world.System<Device>().IsPointerConfined && Raylib.IsWindowFocused(), GameWindow.Area);
            MouseAndKeys.Poll();
            world.Step(Raylib.GetFrameTime());
            sound.Update();
            window.Present();
        }
    }

    private void FollowWindow()
    {
        if (frameRate != world.TargetFrameRate)
            Raylib.SetTargetFPS(frameRate = world.TargetFrameRate);
        if (isMinimized != Raylib.IsWindowMinimized())
            world.Backgrounded.Raise(isMinimized = !isMinimized);
        if (!isMinimized)
            Screen.Size = GameWindow.Size;
    }
}
