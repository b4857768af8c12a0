/*
 * Runs one frame in a fixed order: input and finished loads first, then physics steps, updates,
 * animation and tweens, and last the removal of destroyed objects.
 */
namespace Morvane.Engine;

public sealed partial class World
{
    /// <summary>
    /// ListOf indexes this by enum value, so the Phase values must run from 0 without gaps.
    /// </summary>
    private readonly PhaseList[] phases = [.. Enum.GetValues<Phase>().Select(phase => new PhaseList(phase))];

    /// <summary>Advances the game by one frame of 1/60 s.</summary>
    public void Step()
    {
        Time.BeginFrame();
        Input.Latch();
        Audio.Step();

        Templates.FinishLoads();
        Scenes.FinishLoads();
        Run(Phase.Start);
        Interface.Update();

        // May run several times in a frame or not at all.
        while (Time.BeginFixedStep())
        {
            Run(Phase.FixedUpdate);
            Physics.Step();
            Routines.ResumeAfterStep();
            Camera.AfterStep();
        }

        // Start runs again to catch components added since the last run, before they are updated.
        Run(Phase.Start);
        Run(Phase.Update);
        Routines.ResumeAfterUpdate();

        Run(Phase.Start);
        Run(Phase.Animators);
        Run(Phase.Skeletons);
        Run(Phase.BoneFollowers);
        Run(Phase.Particles);

        Tweens.Advance();
        Run(Phase.LateUpdate);
        Physics.EndFrame();
        Camera.AfterUpdates();

        RemoveDestroyed();
        Art.EndFrame();
        Storage.EndFrame();
    }

    internal PhaseList ListOf(Phase phase) => phases[(int)phase];

    private void Run(Phase phase) => ListOf(phase).Run();
}
