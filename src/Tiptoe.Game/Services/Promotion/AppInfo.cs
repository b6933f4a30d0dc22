namespace Tiptoe.Game.Services;

/// <summary>An entry of the older listing of the maker's games.</summary>
public sealed record AppInfo(
    string Id, string AppId, string PackageName, string Name, string Description, string IconURL, string URL, string Display_App,
    int Gold, int ZOrder);
