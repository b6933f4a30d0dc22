using System.CommandLine;
using Tiptoe.Playtest;

var root = new RootCommand("Plays, checks, photographs and times Tiptoe.")
{
    PlayVerb.Create(),
    LookVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
};
return root.Parse(args).Invoke();
