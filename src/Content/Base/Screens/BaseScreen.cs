/*
 * Assembles the widget tree of the base and hands its parts to one BuildingPanel, which is
 * attached to the root and returned. Build runs from top to bottom, and the order in which widgets
 * are added is also their depth: what comes later lies in front. The player's own base hangs under
 * one widget, while the raid's target and result are its siblings. Helpers build the larger pieces
 * and return the widgets, buttons and labels that the panel needs.
 */
using MusterRoad.Content.Base.Models;
using MusterRoad.Content.Kit;
using MusterRoad.Content.Screens;
using MusterRoad.Game.Base.Home;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Base.Screens;

/// <summary>Builds the interface of the base and of raids, back to front.</summary>
internal static class BaseScreen
{
    public static BuildingPanel Build(Widget canvas)
    {
        // The root starts hidden, so the caller gets a panel that is not seen until something
        // shows it.
        var root = canvas.Add(Widget.Covering("Base Panel").Hidden());
        var home = root.Add(Widget.Covering("Own Base"));
        // Two nested layers let the main buttons be hidden alone or together with whatever else is
        // put under the controls.
        var controls = home.Add(Widget.Covering("Controls"));
        var main = controls.Add(Widget.Covering("Main Controls"));

        var build = main.Add(
            Ui.Button("Build", Palette.Green, BaseIcons.Hammer, "_build", 480, 180).At(Anchor.Bottom, -262, 140));
        var raid = main.Add(Ui.Button("Raid", Palette.Red, Icons.CrossedSwords, "_raid", 480, 180).At(Anchor.Bottom, 262, 140));
        // Holding returns the plate itself, not the icon, which is why the number can be added to
        // it further down.
        var chances = raid.Add(Ui.Plate("Chances", Plates.Tile(Palette.Purple), 150, 84).At(Anchor.Top, -70, 14))
            .Holding(Ui.Icon(Icons.Sword, 60).At(-32, 3));
        var defenders = Band(main, "Buy Defender", "_defenders", Icons.Shield, Palette.Blue, Anchor.BottomLeft, 128);
        var attackers = Band(main, "Buy Attacker", "_attackers", Icons.Sword, Palette.Orange, Anchor.BottomRight, -128);
        var history = main.AddButton(Ui.IconButton("History", Palette.Purple, BaseIcons.Scroll).At(Anchor.TopLeft, 100, -340));

        var playerName = NameField(home);
        // The mark, the way to the menu and the zoom button share one corner and lie in front of
        // one another in this order. The mark is a bare plate with no button of its own.
        var closeMark = home.Add(InCorner(Ui.Plate("Menu (away)", Plates.Button(Palette.Grey), 130, 130)))
            .Holding(Ui.Icon(Icons.ArrowLeft, 78).At(0, Plates.Depth / 2));
        var toMenu = home.Add(InCorner(Ui.IconButton("Leave Base", Palette.Blue, Icons.ArrowLeft)));
        // This button and the card's close button are handed over together in zoomOutBtn, so both
        // serve the same command.
        var zoomOut = home.AddButton(InCorner(Ui.IconButton("Zoom Out", Palette.Orange, Icons.ArrowLeft)));
        var card = BuildingCard.AddTo(home, out var closeCard);
        var upgrades = new UpgradeList(home);
        // The tutorial needs widgets made above: the first upgrade row, the attackers' offer and
        // the way back. It is added after the upgrade dialog so that its hints can be seen over
        // that dialog, yet before the roulette, which covers them.
        var tutorial = Tutorial(home, build, upgrades.Rows[0].offer.button, raid, attackers.Offer.button, toMenu);
        // A hint follows its button by copying the button's position, so the two offsets are
        // measured from the build button and not from the screen.
        var lostRaidHint = home.Add(Hint.At(build, "_hint_lost", 200, 290).Hidden());
        var roulette = Roulette.AddTo(home);
        var complete = WorldComplete(home, out var nextWorld);
        // Only built here. It enters the tree in the initializer below, as a child of the own
        // base, and therefore lies in front of the roulette and the world's end panel.
        var offline = new NoConnectionScreen();

        // The avatar and the target's name belong to the root, so hiding the own base does not
        // hide them. Both start empty and hidden.
        var avatar = root.AddPicture(Ui.Icon(null, 170).At(Anchor.TopLeft, 125, -215).With(new PopIn()).Hidden());
        var target = root.AddLabel(Ui.Text("", 64, 500, alignment: Alignment.Left).At(Anchor.TopLeft, 475, -215).Hidden());
        var result = new RaidResult(root);
        // The history goes on the canvas beside the root, because it must also open while the base
        // panel is hidden.
        var raiders = RaidHistory.AddTo(canvas, out var closeHistory);

        // The initializer does more than assign. It adds the chances label, both badges and the
        // connection popup as it runs, in the order written, so moving such an entry can change
        // what lies in front. The upgrade rows are taken by position and rely on the order that
        // UpgradeList gives them.
        return root.Attach(new BuildingPanel
        {
            groupDiplayMainBase = home,
            openGrControl = controls,
            mainControls = main,
            attackBtn = raid.Key,
            chanceAttack = chances.AddLabel(Ui.Text("0", 50, 70).At(30, 4)),
            chanceBadge = raid.Add(Ui.Badge()),
            openListBuilding = build.Key,
            upgradeBadge = build.Add(Ui.Badge()),
            lostRaidHint = lostRaidHint,
            buyWarriorAttackBtn = attackers.Offer,
            buyWarriorDefendBtn = defenders.Offer,
            allyAtkText = attackers.Count,
            allyDefText = defenders.Count,
            backToMenuBtn = toMenu.Key,
            closeMark = closeMark,
            zoomOutBtn = [zoomOut, closeCard],
            playerName = playerName,
            towerObjUI = card,
            tutorial = tutorial,
            grBuildingUpgradeBtn = upgrades.Root,
            closeBtn = upgrades.Close,
            upgradeMainTowerBtn = upgrades.Rows[0],
            upgradeWarriorTowerBtn = upgrades.Rows[1],
            upgradeHeroTowerBtn = upgrades.Rows[2],
            upgradeDefendTower1Btn = upgrades.Rows[3],
            upgradeDefendTower2Btn = upgrades.Rows[4],
            randomPlayerPanel = roulette,
            historyAttack = raiders,
            openHistory = history,
            closeHistory = closeHistory,
            popupConnection = home.Add(offline.Root),
            closePopupConnection = offline.Close.Key,
            completePanel = complete,
            completeBtn = nextWorld,
            targetAttack = target,
            avt = avatar,
            avts = Avatars.All,
            endBattlePanel = result.Root,
            backToMainBase = result.Back,
            watchAdToGetReward = result.Offer,
            lossDressing = result.LossDressing,
            winDressing = result.WinDressing,
            endgame = RaidResult.Backgrounds,
            bgWin = result.Background,
            textResult = result.Verdict,
            allyLost = result.Fallen,
            textCoin = result.Loot,
            textCoinBtnAd = result.OfferedLoot,
        });
    }

    /// <summary>The place of the way back.</summary>
    public static Widget InCorner(Widget button) => button.At(Anchor.TopLeft, 100, -196);

    /// <summary>
    /// Builds one tile for buying a kind of warrior and returns its price button and the label for
    /// the number owned. The key serves both as the plate's name and as the caption's text key.
    /// </summary>
    private static (PriceButton Offer, Label Count) Band(
        Widget parent, string name, string key, Sprite icon, Color color, Anchor corner, float x)
    {
        // The warrior's picture carries a Likeness, which swaps the sprite when the look of the
        // figures changes.
        var tile = parent.Add(Ui.Plate(key, Plates.Tile(color), 212, 320).At(corner, x, 440)).Holding(
            Ui.Caption(key, 30, 180).At(0, 122),
            Ui.Icon(Likeness.Warrior, 116).At(-36, 48).With(new Likeness()),
            Ui.Icon(icon, 80).At(46, 50));
        // A plain plate lets presses through. This one stops them, so a tap beside the price
        // button does not reach what lies behind the tile.
        tile.Blocks = true;
        var count = tile.AddLabel(Ui.Text("", 44, 180).At(0, -34));
        // The price button takes its size from its parent, so the holder must be given 216 by 110
        // before the button is added. There is no room for a caption, and the tile's own caption
        // says what is sold.
        return (tile.Add(new Widget("Offer", 216, 110).At(0, -112)).AddPriceButton(name, 170, hasCaption: false), count);
    }

    /// <summary>
    /// The text field sits on the plate and not on the label, so the plate, quill included, belongs
    /// to the field.
    /// </summary>
    private static TextField NameField(Widget parent)
    {
        var plate = parent.Add(Ui.Plate("Player Name", Plates.Patch(Ui.Shadow), 520, 92).At(Anchor.TopLeft, 460, -176))
            .Holding(Ui.Icon(BaseIcons.Quill, 64).At(Anchor.Right, -52));
        return plate.Attach(new TextField { Label = plate.AddLabel(Ui.Text("", 48, 400).At(-30, 0)) });
    }

    /// <summary>
    /// Makes one hint for each step, in the order of the steps. Buttons that come as controllers
    /// are turned back into widgets through their owner, since a hint needs a position to follow.
    /// </summary>
    private static BaseTutorial Tutorial(
        Widget parent, Widget build, ButtonController mainTower, Widget raid, ButtonController attacker, Widget toMenu)
    {
        var root = parent.Add(Widget.Covering("Base Tutorial").Hidden());
        // This hint is hidden on its own inside the covering widget of the third step. Showing
        // that step therefore shows nothing until lateHint is shown as well.
        var raidHint = Hint.At(raid, "_hint_raid", -260, 290).Hidden();
        SceneObject[] hints =
        [
            Hint.At(build, "_hint_build", 260, 290),
            Hint.At((Widget)mainTower.Owner, "_hint_upgrade", -330, -260),
            Widget.Covering("Late").Holding(raidHint),
            Hint.At((Widget)attacker.Owner, "_hint_warriors", -420, 190),
            Hint.At(toMenu, "_hint_road", 440, -250),
        ];
        return root.Holding(hints).Attach(new BaseTutorial { hints = hints, lateHint = raidHint });
    }

    /// <summary>
    /// Builds the veil with its title, stars and button, hidden at first. The caller gets the panel
    /// back and the button through the out parameter.
    /// </summary>
    private static Widget WorldComplete(Widget parent, out ButtonController next)
    {
        var panel = parent.Add(Ui.Veil("World Complete", opacity: 0.12f).With(new FadeIn()).Hidden()).Holding(
            Ui.Rays(900).At(0, -260),
            Ui.Title("_worldcomplete", Palette.Purple, 1000, 220).At(0, -400).With(new PopIn()));
        for (var star = -1; star <= 1; star++)
        {
            // The position, tilt and delay all follow from star. For -1 the star is 170 wide at
            // -190, -220, rolled by 14, and appears after 0.25 seconds; the middle one is 230 wide
            // and level and waits 0.45; the right one waits 0.65.
            panel.Add(Ui.Icon(Icons.Star, star == 0 ? 230 : 170).At(star * 190, star == 0 ? -180 : -220)
                .Turned(roll: star * -14).With(new PopIn(delay: 0.45f + star * 0.2f)));
        }
        next = panel.AddButton(
            Ui.Button("Next World", Palette.Green, Icons.ArrowRight, "_nextworld", 680, 180).At(Anchor.Bottom, 0, 260));
        return panel;
    }
}
