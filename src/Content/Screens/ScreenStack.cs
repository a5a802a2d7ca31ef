/*
 * Creates the screens, stacks them on one canvas and connects their widgets to UIController. Data
 * flows one way: the screens expose buttons, labels and roots, and the constructor copies those
 * references into the controller's fields. Order matters, as the popup layer must exist before the
 * menu, and the base screens before the controller that reads their panel. A second component,
 * UiForAndroid, gets the widgets to lower or shorten, the banner strip and the splash, which is a
 * layer outside Root.
 */
using MusterRoad.Content.Base.Screens;
using MusterRoad.Content.Bonus;
using MusterRoad.Content.Shop;
using MusterRoad.Content.Shop.Gifts;
using MusterRoad.Game.Base.Screens;
using MusterRoad.Game.Core.Popups;
using MusterRoad.Game.Core.Screens;
using MusterRoad.Game.Core.Widgets;

namespace MusterRoad.Content.Screens;

/// <summary>Every screen of the game, from the back to the front, wired to the controller that switches between them.</summary>
internal sealed class ScreenStack
{
    public ScreenStack()
    {
        var popups = Widget.Covering("Popups");
        // The manager sits on the popup layer and also uses it as the parent. The menu needs it at
        // construction for the rating button.
        var menu = new MenuScreen(popups.Attach(new PopupManager { parent = popups, listPopup = [RatingPopup.Build] }));
        var hud = new Hud();
        var spawn = new SpawnControls();
        var result = new ResultScreen();
        var lose = new LoseScreen();
        var bonusGift = new BonusGiftScreen();
        var surprise = new SurpriseScreen();
        var chestRoom = new ChestRoomScreen();
        var characterGift = new CharacterGiftScreen();
        var shop = new ShopScreen();
        var settings = new SettingsScreen();
        var noConnection = new NoConnectionScreen();
        var invitation = new RaidInvitation();
        // A veil of opacity 0 that lies in front of all the other layers but the banner strip. It
        // starts hidden and is handed to the controller.
        var shield = Ui.Veil("Press Shield", opacity: 0).Hidden();
        var baseScreens = Widget.Covering("Base Screens");
        // Takes the still empty layer as its argument and returns the panel, from which the
        // controller's history and notice fields are read below.
        BasePanel = BaseScreen.Build(baseScreens);

        // The list runs from back to front, so a screen's place decides what it covers. The level
        // header is a child of its own beside the HUD, which lets the menu show it while hud.Root
        // is hidden. The top bar comes after the screens and the curtain, and the popups lie over
        // the connection notice.
        Root = Canvas.Create("Screens").Holding(
            menu.Root, hud.Root, hud.Header, spawn.Root, spawn.Hint, result.Root, lose.Root, settings.Root,
            bonusGift.Root, surprise.Root, chestRoom.Root, characterGift.Root, shop.Root,
            invitation.Root, baseScreens, Curtain.Root,
            TopBar.Root, noConnection.Root, popups, shield, TopBar.BannerStrip);

        // The initialiser is evaluated in full before Attach receives the controller. Two entries
        // also change the tree: notifIcon adds a badge to the Base button, and tutorialBuilding
        // adds a hint to the menu, in front of its other children. Exit buttons are sorted at the
        // end: those of the lose, gift and chest screens go into the list with a check, while
        // settings, shop and a declined invitation go into the plain one. The result panel's two
        // exits have fields of their own.
        Controller = Root.Attach(new UIController
        {
            menuUI = menu.Root,
            panelStart = menu.StartArea,
            tutorial = menu.Hint,
            settingButton = menu.Settings.Key,
            openShopBtn = menu.Shop.Key,
            openBuildingBtn = [menu.Base.Key],
            attackOtherPlayerBtn = [menu.Attack.Key, invitation.Accept.Key],
            notifIcon = menu.Base.Add(Ui.Badge()),
            tutorialBuilding = menu.Root.Add(Hint.At(menu.Base, "_hint_base", -420, 30)),
            notifFightPanel = invitation.Root,
            historyPanel = BasePanel.historyAttack.Owner,
            notifAttackPanel = BasePanel.historyAttack.noChanceAtk,
            closeNotif = BasePanel.historyAttack.noChanceAtk.Get<ButtonController>(),
            attackBadge = menu.AttackBadge,
            attackChanceDisplay = menu.AttackBadge.Label,
            btOtherGame = menu.Promotion.Key,
            otherGameIcon = menu.PromotionIcon,
            otherGameName = menu.Promotion.Label,

            upgradeATKbutton = menu.AttackCard.Button,
            upgradeATKbuttonDisable = menu.AttackCard.DisabledButton,
            notificationUpgradeATK = menu.AttackCard.Badge,
            upgradeATKFX = menu.AttackCard.Effect,
            upgradeDEFbutton = menu.DefenceCard.Button,
            upgradeDEFbuttonDisable = menu.DefenceCard.DisabledButton,
            notificationUpgradeDEF = menu.DefenceCard.Badge,
            upgradeDEFFX = menu.DefenceCard.Effect,
            upgradeCoinHavest = menu.IncomeCard.Button,
            upgradeCoinbuttonDisable = menu.IncomeCard.DisabledButton,
            notificationUpgradeCOIN = menu.IncomeCard.Badge,
            upgradeCOINFX = menu.IncomeCard.Effect,

            coinDisplay = TopBar.Coins.Label,
            diamondDisplay = TopBar.Diamonds.Label,

            ingameUI = hud.Root,
            keysDisplay = hud.Keys,
            levelDisplay = hud.LevelName.Label,
            processLevelBar = hud.Progress,
            processLevelFill = hud.ProgressFill,
            btnSpawnAlly = spawn.Root,
            tutorialBonusLevel = spawn.Hint,

            winPanel = result.Root,
            noThanksBtn = result.Skip.Key,
            continueBtn = result.Continue.Key,
            losePanel = lose.Root,
            bonusGiftPanel = bonusGift.Root,
            surpriseGift = surprise.Root,
            chestRewardPanel = chestRoom.Root,
            giftPanel = characterGift.Root,
            ShopPanel = shop.Root,

            pressShield = shield,
            settingOption = settings.Root,
            popupConnection = noConnection.Root,
            closePopupConnectionBtn = noConnection.Close.Key,

            backToMenuButtonWithCheck =
            [
                lose.Leave.Key,
                bonusGift.Continue.Key, bonusGift.Skip.Key,
                surprise.Continue.Key, surprise.Skip.Key,
                chestRoom.Continue.Key, chestRoom.Skip.Key,
                characterGift.Continue.Key,
            ],
            backToMenuButton =
            [
                settings.Close.Key,
                shop.Back.Key,
                invitation.Decline.Key,
            ],
        });

        // Attached after the tree is complete. Shortened takes the content layers of the result
        // and lose panels and not their roots, so the veils behind them are left out.
        Root.Attach(new UiForAndroid
        {
            Lowered =
            [
                hud.LevelName, hud.Progress, TopBar.Coins, TopBar.Diamonds, menu.Corner,
            ],
            Shortened = [hud.Root, result.Content, lose.Content],
            bgbanner = TopBar.BannerStrip,
            splash = Splash,
        });
    }

    public Widget Root { get; }

    /// <summary>A layer of its own, in front of the banner and the notices.</summary>
    public Widget Splash { get; } = SplashScreen.Build();

    /// <summary>
    /// Created by its initialiser before the constructor body runs, which is why the body can
    /// already place its parts in the stack.
    /// </summary>
    public TopBar TopBar { get; } = new();

    public UIController Controller { get; }

    public BuildingPanel BasePanel { get; }

    public Curtain Curtain { get; } = new();
}
