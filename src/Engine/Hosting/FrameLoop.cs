/*
 * Drives a frame by calling the run's hooks, routines, tasks and scenes in a fixed order, with the
 * added systems in between. Systems are kept in one list per phase, in the order of adding, and
 * are updated where the sequence reaches their phase. Physics sits in an inner loop that may turn
 * several times in a frame or not at all.
 */
using Quorvane.Engine.Storage;

namespace Quorvane.Engine.Hosting;

/// <summary>The order of one frame, the same under every host.</summary>
internal sealed class FrameLoop(Runtime run)
{
    /// <summary>
    /// Indexed by the phase's number, so the values of FramePhase must run from 0 without gaps.
    /// </summary>
    private readonly List<IFrameSystem>[] _systems =
    [
        .. Enum.GetValues<FramePhase>().Select(_ => new List<IFrameSystem>()),
    ];

    public void Add(IFrameSystem system) => _systems[(int)system.Phase].Add(system);

    public void Remove(IFrameSystem system) => _systems[(int)system.Phase].Remove(system);

    public void Run(float realDelta)
    {
        run.Clock.BeginFrame(realDelta);
        run.Scenes.AdvanceLoads();
        Run(FramePhase.Pointers);
        run.Hooks.RunFirstFrames();
        RunPhysicsSteps();
        run.Hooks.Frame.Run(Hook.Frame);
        run.Routines.Resume(ResumePoint.AfterFrameHooks);
        run.Tasks.Run();
        Run(FramePhase.Tweens);
        Run(FramePhase.Animation);
        run.Hooks.LateFrame.Run(Hook.LateFrame);
        Run(FramePhase.Effects);
        Run(FramePhase.Layout);
        Run(FramePhase.Audio);
        Run(FramePhase.Draw);
        run.Routines.Resume(ResumePoint.EndOfFrame);
        run.Scenes.DestroyDue();
        Run(FramePhase.Saving);
        Runtime.Find<FileStore>()?.SendStaged();
    }

    private void RunPhysicsSteps()
    {
        while (run.Clock.BeginPhysicsStep())
        {
            run.Hooks.PhysicsStep.Run(Hook.PhysicsStep);
            Run(FramePhase.Physics);
            run.Routines.Resume(ResumePoint.AfterPhysicsStep);
            run.Clock.EndPhysicsStep();
        }
    }

    private void Run(FramePhase phase)
    {
        var systems = _systems[(int)phase];
        // Goes by index because a system may add another to this phase while it updates, which
        // would make a foreach throw.
        for (var i = 0; i < systems.Count; i++)
        {
            try
            {
                systems[i].Update();
            }
            catch (Exception exception)
            {
                // Caught per system, so the rest of the phase and the frame still run.
                Log.Exception(exception);
            }
        }
    }
}
