namespace Tiptoe.Game.Services;

/// <summary>The codes of the kit's server.</summary>
public static class SdkReturnCode
{
    public const int SUCCESS = 0;
}
