namespace Fennox.Engine;

/// <summary>
/// The languages that the engine tells apart in the user's settings. Plain Chinese is Chinese without a script.
/// </summary>
public enum SystemLanguage
{
    Other, English, Russian, Spanish, Turkish, Arabic, French, Indonesian, Ukrainian, Vietnamese, Thai, Portuguese,
    Japanese, Korean, Chinese, ChineseSimplified, ChineseTraditional, German,
}
