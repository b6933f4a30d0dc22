namespace Tiptoe.Playtest;

/// <summary>One pass over a level that waits in its lobby. It answers a sentence for each problem.</summary>
internal interface ILevelCheck
{
    IEnumerable<string> Problems(LevelSurvey level);
}
