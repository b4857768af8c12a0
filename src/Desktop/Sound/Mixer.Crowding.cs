/*
 * Decides, on the thread that renders, whether an order to play becomes a new voice. Music skips
 * the checks; an effect that does not loop is held against the last start of its clip and the
 * copies still sounding. It may be dropped, push out the oldest copy, or play at a slightly
 * changed speed.
 */
namespace Morvane.Desktop;

// A blow that lands on ten enemies should sound like one blow, and a flurry should not sound like a machine.
public sealed partial class Mixer
{
    private const int MostCopies = 3;
    private const float SameMomentSeconds = 0.03f;
    private const float FlurrySeconds = 1f;
    private const float LongestVariedClip = 0.6f;
    private const float SpeedVariation = 0.04f;

    private readonly Dictionary<AudioClip, long> lastStarts = [];
    private readonly RandomSource variation = new(0);

    private void Start(Order order, AudioClip clip)
    {
        if (clip.IsMusic)
        {
            voices.Add(new MusicVoice(order.Voice, clip, order.Volume, order.Loop, content.FullPath(clip.Path)));
            return;
        }

        var speed = 1f;
        if (!order.Loop && lastStarts.TryGetValue(clip, out var lastStart))
        {
            var sinceLast = (float)(framesRendered - lastStart) / SampleRate;
            var (copies, oldest) = CopiesOf(clip);
            // Time moves in buffers of 256 frames, so starts five buffers apart (0.029 s) merge
            // and six (0.035 s) do not. A dropped order leaves lastStarts alone, so it does not
            // lengthen the wait.
            if (copies > 0 && sinceLast < SameMomentSeconds)
            {
                return;
            }

            if (copies >= MostCopies)
            {
                oldest!.IsStopping = true;
            }

            if (sinceLast < FlurrySeconds && clip.Length <= LongestVariedClip)
            {
                speed += variation.Range(-SpeedVariation, SpeedVariation);
            }
        }

        lastStarts[clip] = framesRendered;
        voices.Add(new EffectVoice(order.Voice, clip, order.Volume, order.Loop, effects[clip.Path], speed));
    }

    private (int Count, Voice? Oldest) CopiesOf(AudioClip clip)
    {
        var count = 0;
        Voice? oldest = null;
        foreach (var voice in voices)
        {
            if (!voice.IsStopping && voice.Clip == clip)
            {
                count++;
                // New voices go to the end of the list and removal keeps the order, so the first
                // match is the oldest.
                oldest ??= voice;
            }
        }

        return (count, oldest);
    }
}
