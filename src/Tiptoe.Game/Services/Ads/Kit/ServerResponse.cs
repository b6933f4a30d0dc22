namespace Tiptoe.Game.Services;

/// <summary>An answer of the kit's server.</summary>
public sealed record ServerResponse<T>(int Code, T? Data)
{
    public bool IsSuccess => Code == SdkReturnCode.SUCCESS;
}
