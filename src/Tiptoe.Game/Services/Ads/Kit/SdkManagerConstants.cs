/*
 * Keeps the header names as shared constants, with ContentType as the value that goes with
 * ContentTypeHeader and the rest as names whose values come from elsewhere.
 */
namespace Tiptoe.Game.Services;

/// <summary>The headers of the kit's server protocol.</summary>
public static class SdkManagerConstants
{
    public const string ClientKeyHeader = "X-Client-Key";
    public const string SecretKeyHeader = "X-Secret-Key";
    public const string DeviceIdHeader = "X-Device-Id";
    public const string DeviceOsHeader = "X-Device-Os";
    public const string AuthTokenHeader = "X-Auth-Token";
    public const string ContentTypeHeader = "Content-Type";
    public const string ContentType = "application/json";
}
