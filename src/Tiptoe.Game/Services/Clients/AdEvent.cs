namespace Tiptoe.Game.Services;

/// <summary>Something that happened to an ad, with the service's words on it.</summary>
public readonly record struct AdEvent(AdEventKind Kind, string Detail = "");
