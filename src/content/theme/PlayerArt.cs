namespace Ravelline.Content;

/// <summary>How a player's picture and flag are shown, and what stands in when there is none.</summary>
public static class PlayerArt
{
    /// <summary>A runner in a cap, square like an avatar.</summary>
    public static readonly Picture NoAvatar = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <linearGradient id="sky" x2="0" y2="1">
            <stop offset="0" stop-color="#8fd8ff"/><stop offset="1" stop-color="#3f8fe8"/>
          </linearGradient>
          <rect width="128" height="128" fill="url(#sky)"/>
          <path d="M18 128Q20 92 64 92T110 128Z" fill="#2b3f9e"/>
          <circle cx="64" cy="60" r="30" fill="#eaf3ff"/>
          <path d="M33 54Q33 23 64 23T95 47L112 50Q113 56 106 56Z" fill="#2b3f9e"/>
          <circle cx="54" cy="67" r="3.5" fill="#2b3f9e"/><circle cx="75" cy="67" r="3.5" fill="#2b3f9e"/>
          <path d="M56 77Q64.5 84 73 77" fill="none" stroke="#2b3f9e" stroke-width="3.5" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>A globe, in the shape of a flag.</summary>
    public static readonly Picture NoCountry = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 96 72">
          <rect width="96" height="72" fill="#2c9cf5"/>
          <g fill="none" stroke="#fff" stroke-width="4.5">
            <circle cx="48" cy="36" r="26"/><ellipse cx="48" cy="36" rx="11" ry="26"/><path d="M24 27H72M24 45H72"/>
          </g>
        </svg>
        """);

    private static readonly Picture FrameEdge =
        new PanelPicture(Colour.White, Palette.Mist, 14) { Border = Palette.Ink, BorderWidth = 2 };

    /// <summary>An avatar in its frame.</summary>
    public static SceneObject Portrait(float size, out Image avatar) => Frame(size).Holding(Face(size).Keep(out avatar));

    public static SceneObject Portrait(float size, Picture avatar) => Frame(size).Holding(Face(size, avatar));

    /// <summary>The frame alone, for layouts that keep the face as a widget of its own beside it.</summary>
    public static SceneObject Frame(float size) => Ui.Panel(FrameEdge).Sized(size, size);

    /// <summary>The avatar that fits a frame of a size.</summary>
    public static SceneObject Face(float frame, Picture? avatar = null) =>
        Ui.Group().With(new Image(avatar ?? NoAvatar) { CornerRadius = 10, Stretches = true })
            .Sized(frame - 8, frame - 8).Named("Avatar");

    public static SceneObject Flag(float width) =>
        Ui.Group().With(new Image { CornerRadius = width / 10 }).Sized(width, width * 0.75f);
}
