namespace Tarvine.Workshop.Sounds;

/// <summary>Reverberation, from eight delay lines that feed each other.</summary>
/// <param name="Seconds">How long a sound takes to die away.</param>
/// <param name="Wet">How strong the reverberation is beside the sound itself.</param>
sealed record Room(double Seconds, double Wet)
{
    public static readonly Room Cabin = new(0.45, 0.16), Garden = new(1.2, 0.26), Hall = new(2.1, 0.36), Cavern = new(3.4, 0.48);

    const float Brightness = 0.55f;

    static readonly int[] Delays = [887, 1109, 1361, 1583, 1847, 2131, 2459, 2789];

    /// <summary>Adds the room's sound to one or two channels, which should end in <see cref="Seconds"/> of silence.</summary>
    public void Surround(params float[][] channels)
    {
        // Bass is kept out of the room, where it would only turn to mud.
        var send = new float[channels[0].Length];
        foreach (var channel in channels) send.Add(channel, 1.0 / channels.Length);
        send.HighPass(220);
        foreach (int delay in (int[])[113, 241, 379]) Diffuse(send, delay);

        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => Wave.Gain(-60.0 * delay / Wave.Rate / Seconds));
        var echoes = new float[lines.Length];
        float wet = (float)(Wet * Math.Sqrt(channels.Length / (double)lines.Length));
        for (int i = 0; i < send.Length; i++)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                echoes[n] += Brightness * (lines[n][i % Delays[n]] * losses[n] - echoes[n]);
                sum += echoes[n];
                channels[n % channels.Length][i] += echoes[n] * wet;
            }
            for (int n = 0; n < lines.Length; n++)
                lines[n][i % Delays[n]] = (n % 4 < 2 ? send[i] : -send[i]) + echoes[(n + 3) % lines.Length] - sum * 2 / lines.Length;
        }
    }

    /// <summary>Smears sharp attacks in time without changing their colour.</summary>
    static void Diffuse(float[] wave, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0; i < wave.Length; i++)
        {
            float delayed = line[i % delay];
            line[i % delay] = wave[i] + Feedback * delayed;
            wave[i] = delayed - Feedback * line[i % delay];
        }
    }
}
