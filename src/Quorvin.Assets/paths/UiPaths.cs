/*
 * Fixes the resource keys under which interface pictures are registered and looked up, so both
 * sides share one spelling. EffectsRegistry and MinigameTiles register pictures under some of
 * these keys. The values are compile-time constants, which other assemblies copy in when they are
 * built, so after a key changes the assemblies that use it must be rebuilt too.
 */
namespace Quorvin.Assets.Paths;

/// <summary>The interface's pictures: buttons, panels, pills, gauges, the shop's parts, the splash and the stats card.</summary>
public static class UiPaths
{
    public const string AdBanner = "Textures/UI/AdBanner";
    public const string Arrow = "Textures/UI/Arrow";
    /// <summary>
    /// A folder prefix, not a picture. The closing slash matters because names are joined straight
    /// on: ButtonShop becomes "Textures/UI/Buttons/Shop", and without the slash it would be
    /// "Textures/UI/ButtonsShop".
    /// </summary>
    public const string Buttons = "Textures/UI/Buttons/";
    public const string ButtonShop = Buttons + "Shop";
    public const string ButtonWardrobe = Buttons + "Wardrobe";
    public const string ButtonMinigames = Buttons + "Minigames";
    public const string ButtonFart = Buttons + "Fart";
    public const string ButtonHammer = Buttons + "Hammer";
    public const string ButtonToilet = Buttons + "Toilet";
    public const string ButtonLight = Buttons + "Light";
    public const string ButtonCamera = Buttons + "Camera";
    /// <summary>
    /// Also a prefix that must keep its closing slash. IconsLightSwitch further down is built from
    /// it as well.
    /// </summary>
    public const string Icons = "Textures/UI/Icons/";
    public const string IconSmile = Icons + "Smile";
    public const string IconForkKnife = Icons + "ForkKnife";
    public const string IconDrop = Icons + "Drop";
    public const string IconMoon = Icons + "Moon";
    public const string ButtonWide = "Textures/UI/ButtonWide";
    /// <summary>
    /// EffectsRegistry draws this at 600 x 150, the same as ButtonWide, so one can replace the
    /// other without a change of layout.
    /// </summary>
    public const string ButtonWideSpent = "Textures/UI/ButtonWideSpent";
    public const string Close = "Textures/UI/Close";
    public const string Coin = "Textures/UI/Coin";
    public const string CoinPill = "Textures/UI/CoinPill";
    public const string Dim = "Textures/UI/Dim";
    public const string Footer = "Textures/UI/Footer";
    public const string GaugeBack = "Textures/UI/GaugeBack";
    public const string GaugeFill = "Textures/UI/GaugeFill";
    public const string GaugeGloss = "Textures/UI/GaugeGloss";
    /// <summary>
    /// Resolves to "Textures/UI/Icons/LightSwitch", a different key from ButtonLight, which is
    /// "Textures/UI/Buttons/Light".
    /// </summary>
    public const string IconsLightSwitch = Icons + "LightSwitch";
    public const string InputBox = "Textures/UI/InputBox";
    public const string LoadingBar = "Textures/UI/LoadingBar";
    public const string LoadingFill = "Textures/UI/LoadingFill";
    /// <summary>
    /// The three menu keys live in "Textures/UIMenuButtons/", a sibling of "Textures/UI/" and not a
    /// folder inside it, and their last parts are lower case.
    /// </summary>
    public const string MenuBuy = "Textures/UIMenuButtons/buy";
    public const string MenuSelect = "Textures/UIMenuButtons/select";
    public const string MenuSelected = "Textures/UIMenuButtons/selected";
    /// <summary>
    /// MinigameTiles pairs the five minigame keys with their drawing methods, so a new tile needs
    /// an entry there as well as a key here.
    /// </summary>
    public const string MinigamesFood = "Textures/UI/Minigames/Food";
    public const string MinigamesJumper = "Textures/UI/Minigames/Jumper";
    public const string MinigamesPipes = "Textures/UI/Minigames/Pipes";
    public const string MinigamesShooter = "Textures/UI/Minigames/Shooter";
    public const string MinigamesSlicing = "Textures/UI/Minigames/Slicing";
    public const string NameTag = "Textures/UI/NameTag";
    public const string PercentPill = "Textures/UI/PercentPill";
    public const string Play = "Textures/UI/Play";
    public const string RoomButton = "Textures/UI/RoomButton";
    public const string RoomButtonSelected = "Textures/UI/RoomButtonSelected";
    public const string ShopPanel = "Textures/UI/ShopPanel";
    public const string SlotButton = "Textures/UI/SlotButton";
    public const string Splash = "Textures/UI/Splash";
    public const string StatsCard = "Textures/UI/StatsCard";
    public const string Tab = "Textures/UI/Tab";
    public const string TabSelected = "Textures/UI/TabSelected";
    public const string TapHint = "Textures/UI/TapHint";
    public const string VideoCard = "Textures/UI/VideoCard";
    public const string White = "Textures/UI/White";
    public const string Window = "Textures/UI/Window";
}
