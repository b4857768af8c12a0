/*
 * Moves the current state along its clip: each frame Advance adds the scaled time, answers the
 * cues now due, then closes and opens hit boxes. At the end of a looping clip it closes the boxes
 * and rewinds both indexes.
 */
namespace Morvane.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Falls back by the clip's length at each loop, while StateTime runs on: 0.41 s into a 0.4 s
    /// clip becomes 0.01.
    /// </summary>
    private float lapTime;
    private int nextCue;
    private int nextHit;

    /// <summary>One bit for each of the state's hit windows that is open.</summary>
    private int openHits;

    private void Advance(AnimatorState state)
    {
        var seconds = Time.DeltaOf(IgnoreTimeScale) * state.Speed;
        StateTime += seconds;
        lapTime += seconds;

        // An answer may disable the animator or deactivate its object; the later events then wait, or never come.
        while (IsRunning && nextCue < state.Cues.Length && state.Cues[nextCue].Time <= lapTime + Rounding)
        {
            // The index moves on before the call, so an answer that stops the animator is not
            // repeated when it resumes.
            state.Cues[nextCue++].Answer();
        }

        // An answer can lead to a reset that sets State to null.
        if (State != state)
        {
            return;
        }

        SwitchHitBoxes(state);
        if (state.Loops && lapTime + Rounding >= state.Length)
        {
            CloseHitBoxes();
            lapTime -= state.Length;
            nextCue = nextHit = 0;
        }
    }

    private void SwitchHitBoxes(AnimatorState state)
    {
        // Closing comes before opening, so a window shorter than a frame still stays open until
        // the next frame or the loop's end.
        for (var i = 0; i < nextHit; i++)
        {
            if ((openHits & (1 << i)) != 0 && lapTime > state.Hits[i].Window.End + Rounding)
            {
                openHits &= ~(1 << i);
                state.Hits[i].Box.Close();
            }
        }

        // Stops at the first window that has not begun, so windows must be in order of their
        // start.
        for (; nextHit < state.Hits.Length && state.Hits[nextHit].Window.Start <= lapTime + Rounding; nextHit++)
        {
            openHits |= 1 << nextHit;
            state.Hits[nextHit].Box.Open(state.Hits[nextHit].Window);
        }
    }

    private void CloseHitBoxes()
    {
        // Shifting leaves openHits at 0, so a second call does nothing. Call it before State
        // changes, as the bits index that state's hits.
        for (var i = 0; openHits != 0; i++, openHits >>= 1)
        {
            if ((openHits & 1) != 0)
            {
                State!.Hits[i].Box.Close();
            }
        }
    }
}
