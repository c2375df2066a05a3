/*
 * Builds two framed buttons, for a video and an icon, and hands their parts to a MyAdUi component
 * on the common parent. Build calls Slot for each; Slot makes the frame, picture and name and
 * leaves the button hidden. The sizes all derive from the constants, so a slot's height, border
 * and name strip can be changed in one place.
 */
namespace Fennox.Content;

/// <summary>The home screen's slots for own ads, one above the other and hidden until there is something to show.</summary>
public static class OwnAdSlots
{
    const float Height = 236, Border = 10, NameHeight = 56, Gap = 20;
    /// <summary>
    /// 236 - 10 - 56 = 170; the name strip takes the place of the lower border.
    /// </summary>
    const float PictureHeight = Height - Border - NameHeight;
    /// <summary>
    /// Makes the icon's window a square of 170 and the video's about 302 by 170, which is 16 to 9
    /// like the 480 by 270 player.
    /// </summary>
    const float IconWidth = PictureHeight + 2 * Border, VideoWidth = PictureHeight * 16 / 9 + 2 * Border;

    /// <param name="place">The video slot stands in its bottom right corner, and the icon slot above that.</param>
    public static MyAdUi Build(Entity parent, Place place)
    {
        var slots = parent.AddChild("OwnAds", place);
        var (videoButton, video, videoName) = Slot(slots, "VideoAd", 0, VideoWidth, Icons.Video);
        var (iconButton, icon, iconName) = Slot(slots, "IconAd", Height + Gap, IconWidth, Icons.Photo);
        return slots.Add(new MyAdUi
        {
            iconAdBtn = iconButton,
            iconAdImage = icon,
            iconAdNameText = iconName,
            videoAdBtn = videoButton,
            videoAdPlayer = video.Entity.Add(new VideoPlayer(480, 270)),
            videoAdNameText = videoName,
        });
    }

    static (Button, Image, Label) Slot(Entity slots, string name, float bottom, float width, Sprite placeholder)
    {
        var button = slots.BlankButton(name, Place.BottomRight(0, bottom, width, Height), Theme.Slate);
        var window = button.Entity.Box("Window", Place.Inset(Border, Border, Border, NameHeight), Theme.Ink).Entity;
        window.Icon(placeholder, Place.Center(0, 0, 64, 64), Theme.Steel);
        var picture = window.Picture("Picture", Place.Fill, Texture.White);
        // Added after the picture, so that the tag stays visible on top of it.
        HouseAds.AdTag(window, Place.TopLeft(6, 6, 104, 28));
        var label = button.Entity.Text("", Place.BottomBar(8, NameHeight - 10, Border), TextLook.Number.Sized(26));
        label.Language = Label.AnyLanguage;
        button.Entity.Hide();
        return (button, picture, label);
    }
}
