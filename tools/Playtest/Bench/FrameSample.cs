namespace Quorvane.Playtest.Bench;

/// <summary>One frame of a measured run.</summary>
/// <param name="Frame">The game's number for the frame.</param>
/// <param name="StepMs">Milliseconds of the game's own frame.</param>
/// <param name="DrawMs">Milliseconds of drawing it and showing it; 0 without a window.</param>
/// <param name="CompilingMs">Milliseconds of the game's frame in which the main thread waited for the compiler.</param>
/// <param name="Allocated">Bytes allocated on all the process's threads during the game's frame.</param>
/// <param name="Triangles">Triangles drawn for the frame.</param>
/// <param name="IsPlaying">The level had started and was not over.</param>
/// <param name="IsFighting">The player had reached the fight.</param>
/// <param name="IsRampage">The fight was the horde's, with the lent minigun.</param>
/// <param name="Level">Which of the run's levels it was, from 1.</param>
/// <param name="Events">What the game reported during the frame, such as "kill" or "shot Handgun".</param>
/// <param name="DiskMs">Milliseconds of the game's frame spent in file steps on the frame's own thread.</param>
/// <param name="WorkerDiskMs">How far into the frame a worker's file step ended, or 0 if none did.</param>
/// <param name="IsWinScreen">From the frame of a win to the one in which the next level had been created.</param>
internal sealed record FrameSample(
    int Frame,
    double StepMs,
    double DrawMs,
    double CompilingMs,
    long Allocated,
    long Triangles,
    bool IsPlaying,
    bool IsFighting,
    bool IsRampage,
    int Level,
    int AwakeBodies,
    int Joints,
    int Ragdolls,
    IReadOnlyList<string> Events,
    double DiskMs,
    double WorkerDiskMs,
    bool IsWinScreen
)
{
    public double FrameMs => StepMs + DrawMs;
}
