using System.CommandLine;
using Tiptoe.Playtest;

var root = new RootCommand("Plays, checks, photographs and times Tiptoe.")
{
    CheckVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    LookVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
};
return root.Parse(args).Invoke();
