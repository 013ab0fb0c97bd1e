namespace Quorvin.Assets.Paths;

/// <summary>
/// The pictures of the numbered minigames' overlay (its pills, buttons and cards) and of the notices shown over any
/// screen, with the sizes they are drawn at (reference pixels).
/// </summary>
public static class OverlayPaths
{
    public const string Folder = "Textures/UI/Overlay/";
    /// <summary>A white pill with a star at its left end, for the score.</summary>
    public const string ScorePill = Folder + "ScorePill";
    public const int PillWidth = 400, PillHeight = 120;
    /// <summary>A white pill with a heart at its left end, for the lives.</summary>
    public const string LivesBadge = Folder + "LivesBadge";
    public const int BadgeWidth = 240, BadgeHeight = 120;
    /// <summary>The small purple pill button at the top right.</summary>
    public const string TopButton = Folder + "TopButton";
    public const int TopButtonWidth = 240, TopButtonHeight = 80;
    /// <summary>The card buttons: orange for the way on, purple for the way out.</summary>
    public const string CardButton = Folder + "CardButton";
    public const string CardButtonPrimary = Folder + "CardButtonPrimary";
    public const int CardButtonWidth = 360, CardButtonHeight = 100;
    /// <summary>The same buttons narrower, three to a row on a card, as tall as the card buttons.</summary>
    public const string RowButton = Folder + "RowButton";
    public const string RowButtonPrimary = Folder + "RowButtonPrimary";
    public const int RowButtonWidth = 220;
    /// <summary>The game-over card, its title band on top.</summary>
    public const string Card = Folder + "Card";
    public const int CardWidth = 840, CardHeight = 540, CardBand = 110;
    /// <summary>The smaller pause card.</summary>
    public const string PauseCard = Folder + "PauseCard";
    public const int PauseCardWidth = 840, PauseCardHeight = 380;
    /// <summary>The dark notice pill in three parts (round ends and a middle), so it stretches to any width unbent.</summary>
    public const string NoticeLeft = Folder + "NoticeLeft";
    public const string NoticeMiddle = Folder + "NoticeMiddle";
    public const string NoticeRight = Folder + "NoticeRight";
    /// <summary>A round end is half as wide as it is tall; the middle is drawn this wide and stretched.</summary>
    public const int NoticeHeight = 120, NoticeMiddleWidth = 8;
}
