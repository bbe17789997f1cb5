namespace Pipkin.Engine;

/// <summary>A band-pass filter that stays stable while its centre moves. The sharper, the narrower its band.</summary>
struct Resonator(float sharpness)
{
    float band;
    float low;

    public float Filter(float input, float hertz)
    {
        var tuning = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        var output = (band + tuning * (input - low)) / (1 + tuning * (tuning + 1 / sharpness));
        band = 2 * output - band;
        low += 2 * tuning * output;
        return output / sharpness;
    }
}
