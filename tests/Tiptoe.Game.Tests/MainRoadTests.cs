using Tiptoe.Game.Core;

namespace Tiptoe.Game.Tests;

public sealed class MainRoadTests : GameTest
{
    [Fact]
    public void Room_boots()
    {
        PlayRoom();
        HoldStick(Vector2.UnitY);
        Run(1f);
        Assert.True(Player.Position.Z < -3f, $"{Player.Position}");
    }

    [Fact]
    public void Level_boots()
    {
        Launch(skipStartup: false);
        Run(0.5f);
        Tap("Agree");
        AwaitLobby();
        Run(1);
        Play();
        Run(3f);
    }
}
