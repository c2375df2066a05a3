/*
 * Lets the player choose a language and colours the button of the current one. The buttons
 * dictionary is the single source: OnCreate wires each entry to Pick, and the named properties and
 * click methods are fixed entries into the same dictionary and the same Pick. Pick switches the
 * language through the shared instance, then MarkCurrent repaints the buttons from curLanguage.
 */
using static PelkSDK.MyLanguage;

namespace Fennox.Game;

/// <summary>The language picker of the settings.</summary>
public sealed class LanguageSetting : Component
{
    public required Color selectedColor, defaultColor;
    public required IReadOnlyDictionary<Languages, Button> buttons;

    /// <summary>
    /// These names look up the dictionary at each call, so a language without an entry throws here,
    /// while the loops below simply pass it over.
    /// </summary>
    public Button englishBtn => buttons[Languages.English];
    public Button persianBtn => buttons[Languages.Persian];
    public Button russianBtn => buttons[Languages.Russian];
    public Button spanishBtn => buttons[Languages.Spanish];
    public Button uzbekBtn => buttons[Languages.Uzbek];
    public Button turkishBtn => buttons[Languages.Turkish];
    public Button arabicBtn => buttons[Languages.Arabic];
    public Button frenchBtn => buttons[Languages.French];
    public Button indonesianBtn => buttons[Languages.Indonesian];
    public Button ukrainianBtn => buttons[Languages.Ukrainian];
    public Button vietnameseBtn => buttons[Languages.Vietnamese];
    public Button thailandBtn => buttons[Languages.Thai];
    public Button portugueseBtn => buttons[Languages.Portuguese];
    public Button japaneseBtn => buttons[Languages.Japanese];
    public Button koreanBtn => buttons[Languages.Korean];
    public Button chineseSimBtn => buttons[Languages.ChineseSimplified];
    public Button chineseTraBtn => buttons[Languages.ChineseTraditional];
    public Button germanBtn => buttons[Languages.German];

    /// <summary>
    /// These do the same as the handlers from OnCreate. A button wired to both would pick its
    /// language twice and play the sound twice.
    /// </summary>
    public void OnClickEnglishBtn() => Pick(Languages.English);
    public void OnClickPersianBtn() => Pick(Languages.Persian);
    public void OnClickRussianBtn() => Pick(Languages.Russian);
    public void OnClickSpanishBtn() => Pick(Languages.Spanish);
    public void OnClickUzbekBtn() => Pick(Languages.Uzbek);
    public void OnClickTurkishBtn() => Pick(Languages.Turkish);
    public void OnClickArabicBtn() => Pick(Languages.Arabic);
    public void OnClickFrenchBtn() => Pick(Languages.French);
    public void OnClickIndonesianBtn() => Pick(Languages.Indonesian);
    public void OnClickUkrainianBtn() => Pick(Languages.Ukrainian);
    public void OnClickVietnameseBtn() => Pick(Languages.Vietnamese);
    public void OnClickThailandBtn() => Pick(Languages.Thai);
    public void OnClickPortugueseBtn() => Pick(Languages.Portuguese);
    public void OnClickJapaneseBtn() => Pick(Languages.Japanese);
    public void OnClickKoreanBtn() => Pick(Languages.Korean);
    public void OnClickChineseSimBtn() => Pick(Languages.ChineseSimplified);
    public void OnClickChineseTraBtn() => Pick(Languages.ChineseTraditional);
    public void OnClickGermanBtn() => Pick(Languages.German);

    protected override void OnCreate()
    {
        foreach (var (language, button) in buttons)
            button.Clicked += () => Pick(language);
    }

    /// <summary>
    /// Repaints at each enabling, since the language may have changed while the picker was off.
    /// </summary>
    protected override void OnEnable() => MarkCurrent();

    void Pick(Languages language)
    {
        MySound.PlayBtnSound();
        // Must come before MarkCurrent, which reads the current language back from the instance.
        instance!.Use(language);
        MarkCurrent();
    }

    void MarkCurrent()
    {
        // Repaints all buttons, so the one chosen before loses its colour. If the current language
        // has no button, none is marked.
        foreach (var (language, button) in buttons)
            button.Image.Color = language == instance!.curLanguage ? selectedColor : defaultColor;
    }
}
