namespace Tiptoe.Playtest;

/// <summary>One pass over the assets of a game that has reached its first lobby. It answers a sentence for each problem.</summary>
internal interface IAssetCheck
{
    IEnumerable<string> Problems(AssetLibrary assets);
}
