using System.Diagnostics.CodeAnalysis;

// The tool reports to the terminal that runs it, so its verbs write there rather than to the world's log.
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Tiptoe.Playtest.PlayVerb", Justification = "Reports to the terminal.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Tiptoe.Playtest.BenchVerb", Justification = "Reports to the terminal.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Tiptoe.Playtest.CheckVerb", Justification = "Reports to the terminal.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Tiptoe.Playtest.Crew", Justification = "Reports to the terminal.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Tiptoe.Playtest.Session", Justification = "Reports to the terminal.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Tiptoe.Playtest.Verdict", Justification = "Reports to the terminal.")]

// The monkey's taps come from a seeded source of its own, so that they never shift the game's draws.
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Tiptoe.Playtest.Monkey", Justification = "Its own seeded dice.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "type", Target = "~T:Tiptoe.Playtest.Romp", Justification = "Its own seeded dice.")]
