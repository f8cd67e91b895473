/*
 * Draws two overlays from state it only reads: a SponsorBreak's phase and remaining time, and a
 * Toasts' text and opacity. DrawBreak and DrawToast share no state and can be called on their own;
 * both scale their layout by Unit and paint through Fill, which stretches the white texture, and
 * Centered, which measures text before placing it. Nothing is kept between frames, and the picture
 * and language are asked for on each draw, so a change shows at the next one. Shapes are layered
 * by call order, with later ones covering earlier ones.
 */
using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;
using PetMerge.Game.Texts;

namespace PetMerge.Desktop.Host;

/// <summary>
/// Draws what the desktop host puts over the game: the sponsor break (a dark full-screen panel with the sponsor's
/// picture, the countdown, a bar and a close button) and the toast at the bottom. Sizes follow the window's shorter
/// side, so it reads the same in every window shape.
/// </summary>
internal sealed class HostOverlay(ITexture white, ITextMeasurer text, Func<Sprite?> sponsorPicture, Func<Language> language)
{
    private static readonly Color Backdrop = Color.FromHex("#1E1A2EF0");
    private static readonly Color Card = Color.FromHex("#FFF6EA");
    private static readonly Color Accent = Color.FromHex("#FF8FB4");
    private static readonly Color Ink = Color.FromHex("#6B3F2A");
    private static readonly Color Track = Color.FromHex("#F0DCCB");
    private static readonly Color CloseBack = Color.FromHex("#00000066");
    private static readonly Color ToastBack = Color.FromHex("#2B2233E0");

    public static readonly Words Title = new("赞助时间", "Sponsor Break");
    public static readonly Words Hint = new("看完即可领取奖励", "Watch to the end to get your reward");
    public static readonly Words Done = new("奖励已发放", "Reward sent!");
    public static readonly Words Close = new("关闭", "Close");

    /// <summary>The close button of the sponsor break in window pixels (the whole button answers a click).</summary>
    public static RectF CloseButton(Vector2 window)
    {
        // Anchored to the right edge: in a 1080 by 1920 window u is 1, so the button spans x 930
        // to 1056 and leaves a 24 pixel margin. DrawBreak draws this same rectangle, so moving it
        // here moves the picture and the click area together.
        float u = Unit(window);
        return new RectF(window.X - 150 * u, 24 * u, 126 * u, 60 * u);
    }

    public void DrawBreak(IRenderer renderer, Vector2 window, SponsorBreak ad)
    {
        float u = Unit(window);
        Fill(renderer, new RectF(0, 0, window.X, window.Y), Backdrop);

        RectF close = CloseButton(window);
        Fill(renderer, close, CloseBack);
        Centered(renderer, Close.In(language()), 34 * u, new Vector2(close.Left + close.Width / 2, close.Top + close.Height / 2), Color.White);

        // The card is centred by taking half of its 840 by 1040 units off the window's middle.
        // Everything below is placed from its edges, so a new card size also needs the offsets
        // inside it checked.
        var card = new RectF(window.X / 2 - 420 * u, window.Y / 2 - 520 * u, 840 * u, 1040 * u);
        Fill(renderer, new RectF(card.Left + 8 * u, card.Top + 12 * u, card.Width, card.Height), Color.FromHex("#00000040"));
        Fill(renderer, card, Card);
        Fill(renderer, new RectF(card.Left, card.Top, card.Width, 120 * u), Accent);
        Centered(renderer, Title.In(language()), 60 * u, new Vector2(window.X / 2, card.Top + 60 * u), Color.White);

        if (sponsorPicture() is Sprite picture)
        {
            // The smaller ratio fits the whole picture into 760 by 440 units without distortion:
            // at u = 1 a 1520 by 440 picture gets min(0.5, 1) = 0.5 and is drawn 760 by 220.
            float scale = Math.Min(760 * u / picture.Width, 440 * u / picture.Height);
            Vector2 size = new(picture.Width * scale, picture.Height * scale);
            // Scale comes before translation, otherwise the offset would be scaled too.
            Matrix3x2 at = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(window.X / 2 - size.X / 2, card.Top + 160 * u);
            renderer.DrawQuad(picture.Texture, picture.Source, at, Color.White);
        }

        // Testing the remaining time as well as the phase makes a break of zero length read as
        // over before it reaches Ended.
        bool over = ad.State == SponsorBreak.Phase.Ended || ad.Remaining <= 0;
        string figure = over ? "OK" : ad.SecondsShown.ToString(CultureInfo.InvariantCulture);
        Centered(renderer, figure, 150 * u, new Vector2(window.X / 2, card.Top + 720 * u), Accent);
        Centered(renderer, (over ? Done : Hint).In(language()), 44 * u, new Vector2(window.X / 2, card.Top + 850 * u), Ink);

        var bar = new RectF(card.Left + 80 * u, card.Bottom - 110 * u, card.Width - 160 * u, 36 * u);
        Fill(renderer, bar, Track);
        // A zero length is answered first because 0 / 0 would give NaN as the bar's width.
        // Otherwise the bar shows the share already watched: 7.5 of 30 seconds left gives 1 - 0.25
        // = 0.75.
        float done = ad.Length <= 0 ? 1f : (float)Math.Clamp(1 - ad.Remaining / ad.Length, 0, 1);
        Fill(renderer, new RectF(bar.Left, bar.Top, bar.Width * done, bar.Height), Accent);
    }

    public void DrawToast(IRenderer renderer, Vector2 window, Toasts toasts)
    {
        if (toasts.Text is not string message) return;
        float u = Unit(window);
        float alpha = toasts.Opacity;
        float size = 40 * u;
        Vector2 measured = text.Measure(message, size);
        // The band grows with the message, with 40 units of padding on the left and right and 18
        // above and below.
        var back = new RectF(window.X / 2 - measured.X / 2 - 40 * u, window.Y * 0.78f, measured.X + 80 * u, measured.Y + 36 * u);
        // Multiplying by the band's own alpha keeps it translucent at full opacity and fades it in
        // step with the text.
        Fill(renderer, back, ToastBack.WithAlpha(ToastBack.A * alpha));
        Centered(renderer, message, size, new Vector2(window.X / 2, back.Top + back.Height / 2), Color.White.WithAlpha(alpha));
    }

    /// <summary>One unit is a pixel of a 1080-wide portrait screen.</summary>
    private static float Unit(Vector2 window) => Math.Min(window.X / 1080f, window.Y / 1920f);

    private void Fill(IRenderer renderer, RectF rect, Color color)
    {
        // An empty rectangle is skipped, as happens with the progress bar before any time has
        // passed.
        if (rect.Width <= 0 || rect.Height <= 0) return;
        Matrix3x2 at = Matrix3x2.CreateScale(rect.Width / white.Width, rect.Height / white.Height) * Matrix3x2.CreateTranslation(rect.Left, rect.Top);
        renderer.DrawQuad(white, new RectF(0, 0, white.Width, white.Height), at, color);
    }

    private void Centered(IRenderer renderer, string line, float size, Vector2 centre, Color color)
    {
        // The size measured must be the size drawn, or the text would sit off centre.
        Vector2 measured = text.Measure(line, size);
        renderer.DrawText(line, size, Matrix3x2.CreateTranslation(centre - measured / 2), color);
    }
}
