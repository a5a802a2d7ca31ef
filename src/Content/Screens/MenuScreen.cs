/*
 * Lays out the main menu and exposes its parts, which ScreenStack passes on to UIController.
 * Property initialisers create the independent widgets first; the constructor then fills the
 * buttons, groups the corner and the upgrade cards, and stacks it all under Root. Only the rating
 * button gets its action here, through the popup manager that the caller must supply.
 */
using MusterRoad.Content.Kit;
using MusterRoad.Content.Kit.Motion;
using MusterRoad.Game.Core.Popups;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Screens;

/// <summary>The main menu. It lies over the start of the road, and a press anywhere but on a button starts the level.</summary>
internal sealed class MenuScreen
{
    /// <summary>
    /// Also the base for the vertical spacing: the side buttons sit at 170 and -45, which is 215
    /// apart and leaves a gap of 25. A larger size needs new positions too.
    /// </summary>
    private const float SideButtonSize = 190;
    private const float SideMargin = 120;

    public MenuScreen(PopupManager popups)
    {
        var rate = Ui.IconButton("Rate", Palette.Pink, Icons.Star, 116).At(0, -132);
        // The popup is built inside the callback, so each press shows a fresh one with no stars
        // left over from the last.
        rate.Key.CallFunc = () => popups.ShowPopUp(RatingPopup.Build().Get<BasePopup>());
        Corner = new Widget("Corner").At(Anchor.TopLeft, 92, -116).Holding(Settings, rate);

        Attack.Add(AttackBadge);
        // Picture and text start out empty, and the button hidden; UIController gets hold of all
        // three through ScreenStack.
        PromotionIcon = Promotion.Add(Ui.Icon(null, 112).At(0, 26)).Get<Picture>();
        Promotion.Add(Ui.Text("", 30, SideButtonSize - 24).At(0, -50));

        var cards = new Widget("GroupBtUpdate", Screen.Width, UpgradeCard.Size.Y).At(Anchor.Bottom, 0, 250)
            .With(new GridLayout { CellSize = UpgradeCard.Size, Spacing = new(22) })
            .Holding(AttackCard.Root, DefenceCard.Root, IncomeCard.Root);
        // Children are listed from back to front. StartArea covers the whole screen and has to
        // come first, or it would lie over the buttons and take their presses.
        Root = Widget.Covering("MainMenu").With(new FadeIn())
            .Holding(StartArea, Hint, Corner, Shop, Promotion, Base, Attack, cards);
    }

    public Widget Root { get; }

    public Widget StartArea { get; } = Widget.Covering("Start").With(new ButtonController());

    public Widget Hint { get; } = BuildHint().At(Anchor.Bottom, 0, 620);

    /// <summary>The small buttons in the top left corner.</summary>
    public Widget Corner { get; }

    public Widget Settings { get; } = Ui.IconButton("Settings", Palette.Blue, Icons.Cog, 116);

    public Widget Shop { get; } = SideButton("Shop", Palette.Purple, Icons.Shirt, "_shop").At(Anchor.Left, SideMargin, 170);

    public Widget Promotion { get; } =
        Ui.Button("Other Game", Palette.Green, SideButtonSize, SideButtonSize).At(Anchor.Left, SideMargin, -45).Hidden();

    public Picture PromotionIcon { get; }

    public Widget Base { get; } = SideButton("Base", Palette.Orange, Icons.Castle, "_base")
        .At(Anchor.Right, -SideMargin, 170).Hidden();

    public Widget Attack { get; } =
        SideButton("Attack", Palette.Red, Icons.CrossedSwords, "_raid").At(Anchor.Right, -SideMargin, -45).Hidden();

    public Widget AttackBadge { get; } = Ui.Badge(Plates.Tile(Palette.Green), 76).Holding(Ui.Text("0", 42, 56).At(0, 2));

    public UpgradeCard AttackCard { get; } = new("Upgrade Attack", "_attack", Icons.Sword, Palette.Red);

    public UpgradeCard DefenceCard { get; } = new("Upgrade Defence", "_defence", Icons.Shield, Palette.Blue);

    public UpgradeCard IncomeCard { get; } = new("Upgrade Income", "_income", ScreenIcons.Coins, Palette.Green);

    private static Widget SideButton(string name, Color color, Sprite icon, string key) =>
        Ui.IconButton(name, color, icon, SideButtonSize, key);

    private static Widget BuildHint()
    {
        // Finger and Wrist sway with the same 2.2, so the tilt keeps step with the slide, while
        // the ring pulses on its own. The hand hangs 58 below the wrist's origin and thus swings
        // around a point above its middle. The slide of 200 stays within the rail, which reaches
        // 280 to either side.
        var finger = new Widget("Finger").At(0, -36).With(new Swaying(2.2f) { Move = new(200, 0, 0) }).Holding(
            Ui.Icon(ScreenIcons.Ring, 84, Palette.Gold).With(new Swaying(0.55f) { Swell = 0.14f }),
            new Widget("Wrist").With(new Swaying(2.2f) { Turn = new(0, 0, -10) }).Holding(Ui.Icon(Icons.Hand, 140).At(14, -58)));
        return new Widget("Hint").Holding(
            Ui.Caption("_holdanddrag", 60, 860).At(0, 48).With(new Swaying(1.1f) { Swell = 0.025f }),
            Ui.Plate("Rail", ScreenIcons.Rail, 560, 80).At(0, -36),
            finger);
    }
}
