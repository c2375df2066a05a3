namespace Fennox.Content;

/// <summary>The three resonances of a man's mouth that make a vowel, in hertz.</summary>
readonly record struct Vowel(Vector3 Formants)
{
    public static Vowel Ah => new(new(730, 1090, 2440));
    public static Vowel Eh => new(new(550, 1770, 2490));
    public static Vowel Uh => new(new(600, 1170, 2390));
    public static Vowel Oh => new(new(480, 820, 2410));
    public static Vowel Oo => new(new(320, 850, 2240));
    public static Vowel Er => new(new(470, 1330, 1700));

    /// <summary>The same vowel out of a bigger throat.</summary>
    public Vowel Deep => new(Formants * 0.8f);
}
