namespace Gravelight.Framework;

public partial class SoundManager
{
    /// <summary>How to play a sound. An effect's may be reused; <see cref="PlayMusic"/> keeps its own and changes it.</summary>
    public sealed class SoundConfig
    {
        const float OneCent = 1.0005778f;

        public bool Mute { get; set; }
        public float? Volume { get; set; }
        public float Rate { get; set; } = 1;

        /// <summary>In cents.</summary>
        public float Detune { get; set; } = 1;

        public float Seek { get; set; }
        public bool Loop { get; set; }

        /// <summary>In seconds.</summary>
        public float Delay { get; set; }

        public float Pan { get; set; }

        public float Pitch => Rate * MathF.Pow(OneCent, Detune);
    }
}
