// STAND-IN
namespace Tiptoe.Game.Characters;

public class Character : Component;
