namespace Tiptoe.Game.Characters;

/// <summary>A behaviour that the chase transitions lead into and out of.</summary>
public interface IChaser
{
    Character? Target { get; set; }

    /// <summary>When the present chase began.</summary>
    float StartTime { get; set; }
}
