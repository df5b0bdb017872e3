namespace Ravelline.Content;

/// <summary>The game's name as it stands on the title, loading and menu pages.</summary>
public static class Logo
{
    /// <summary>A length of track that sweeps in under the name, with a diamond at its end.</summary>
    private static readonly Picture Sweep = new DrawnPicture("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 130" stroke-linejoin="round" stroke-linecap="round">
          <linearGradient id="band" x2="0" y2="1">
            <stop offset="0" stop-color="#3fb4ff"/><stop offset="1" stop-color="#2b4fd0"/>
          </linearGradient>
          <path d="M38 26H384L364 104H18Z" fill="url(#band)" stroke="#141a47" stroke-width="14"/>
          <path d="M38 26H384L364 104H18Z" fill="url(#band)" stroke="#fff" stroke-width="6"/>
          <path d="M44 119H250M268 119H300M316 119H324" stroke="#141a47" stroke-width="13"/>
          <path d="M44 119H250M268 119H300M316 119H324" stroke="#f5504a" stroke-width="7"/>
          <path d="M338 92H378L392 106L358 127L324 106Z" fill="#3fe8f7" stroke="#141a47" stroke-width="5"/>
          <path d="M338 94L346 106H327ZM378 94L370 106H389ZM346 106H370L358 124Z" fill="#b8fbff"/>
          <path d="M358 94L346 106H370Z" fill="#fff"/>
        </svg>
        """);

    /// <summary>400 by 130 units.</summary>
    public static SceneObject Make() => Ui.Group(
        Ui.Panel(Sweep, Ui.Title(AllLanguages.gameName.ToUpperInvariant(), 58).Fill(34, 22, 32, 26)).Turned(0, 0, 4))
        .Sized(400, 130).Named("Logo");
}
