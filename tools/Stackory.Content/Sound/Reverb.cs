/*
 * Sends each sample into four delay lines side by side, averages what comes out, and passes that
 * through two all-pass filters in turn. The buffers carry over from call to call, so each channel
 * needs its own instance, fed every sample in order.
 */
namespace Stackory.Content.Sound;

/// <summary>A small, dark room: four echoes that feed themselves, smeared by two all-pass filters.</summary>
sealed class Reverb(int detune)
{
    const float Feedback = 0.8f, Damping = 0.45f, Smear = 0.5f;

    readonly float[][] echoes = [.. new[] { 811, 929, 1031, 1153 }.Select(length => new float[length + detune])];
    readonly float[][] smears = [new float[401 + detune], new float[167]];
    readonly float[] dulled = new float[4];
    int time;

    public float Answer(float input)
    {
        var sum = 0f;
        for (var i = 0; i < echoes.Length; i++)
        {
            // The slot is read before it is overwritten, so it holds what went in one buffer
            // length ago: 811 samples, about 25 ms, for the shortest line.
            ref var echo = ref echoes[i][time % echoes[i].Length];
            sum += echo / echoes.Length;
            dulled[i] += (1 - Damping) * (echo - dulled[i]);
            echo = input + dulled[i] * Feedback;
        }

        foreach (var smear in smears)
        {
            ref var held = ref smear[time % smear.Length];
            var fed = sum + held * Smear;
            (sum, held) = (held - fed * Smear, fed);
        }
        time++;
        return sum;
    }
}
