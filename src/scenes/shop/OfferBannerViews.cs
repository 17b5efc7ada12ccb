/*
 * Builds the object trees for the offer banners, one for a scene that shows an offer over a scrim
 * and one for a screen with arrows and a counter. Both give their controller an empty holder and a
 * list of templates, and a card is built only when a template's factory is run. Each card carries
 * its own OfferBannerUI, whose index ties it to its pack in the library.
 */
using Skyrift.OfferBanners;

namespace Skyrift.Views;

/// <summary>The offer banners: their cards, the scene that shows one, and the screen that stacks those already seen.</summary>
static class OfferBannerViews
{
    const float Rim = 22;
    /// <summary>
    /// A captioned reward is 50 wider than this, so two with their gap take 2 * 210 + 8 = 428. The
    /// column beside the picture is 1380 - 908 - 22 = 450 wide, which leaves little room to grow.
    /// </summary>
    const float RewardSize = 160;

    static readonly Vector2 CardSize = new(1380, 700);
    static readonly Vector2 PictureSize = new(864, 648);

    static readonly BoxStyle PictureFrame = new(Color.Clear)
    {
        Radius = 14,
        Outline = Theme.Ink,
        OutlineWidth = 7,
    };

    /// <summary>
    /// Each read makes a new array, and each lambda keeps its own index. The count must not exceed
    /// the library's list of banners, or Card fails when that template is built.
    /// </summary>
    static Template[] Templates =>
        [
            .. Enumerable
                .Range(0, OfferBannersManager.totalBanners)
                .Select(index => new Template($"Banner{index}", () => Card(index))),
        ];

    public static IEnumerable<SceneObject> Scene()
    {
        // Made ahead of the tree because the node and the controller must hold the same group,
        // through which scrim, rays and offer fade together.
        var fade = new UIGroup();
        var holder = Holder();
        // The title and the close button stand beside the holder, not in it, so they do not depend
        // on which card it holds.
        var offer = Ui.Node(
            "Offer",
            holder,
            Kit.Banner("Special offer!", Slabs.Red).Size(620, 108).Pin(Anchor.Top, 0, 84),
            Kit.CloseButton(OfferBannersController.CloseBanner).Sounding(null).Pin(Anchor.TopRight, 30, 30)
        );
        return
        [
            Ui.Canvas(
                "OfferBanners",
                MenuOrder.OfferBanner,
                Ui.Node(
                    "Fade",
                    fade,
                    Kit.Scrim(),
                    Kit.Rays(1900, Theme.Sky.WithAlpha(0.14f)),
                    offer.Size(CardSize.X, CardSize.Y).Pin(Anchor.Center, 0, -30).Scaled(1.1f)
                ),
                new OfferBannersController
                {
                    bannerTemplates = Templates,
                    bannersContainer = holder,
                    canvasGroup = fade,
                }
            ),
        ];
    }

    public static SceneObject Stack(HomeScreen home)
    {
        var holder = Holder();
        // Comes before the stack, which needs the arrows' pictures and the counter that this
        // expression hands out.
        var screen = Kit.Screen(
            "Offers",
            HomeScreen.GoTo(MenuState.Home),
            Ui.Column(
                Theme.Margin,
                holder,
                Ui.Row(
                    Theme.Margin,
                    Arrow("PreviousOffer", next: false, out var left),
                    Kit.Heading("").Width(300).Out(out Label counter),
                    Arrow("NextOffer", next: true, out var right)
                )
            )
        );
        var stack = new OfferBannersStackMenu
        {
            offerBannersMenuButton = home.OffersButton,
            bannerTemplates = Templates,
            bannersContainer = holder,
            arrowLeft = left,
            arrowRight = right,
            textCounter = counter,
        };
        home.OffersButton.OnClick(stack.OpenMenu);
        return screen.With(new OfferBannersManager(), stack);
    }

    static SceneObject Holder() => Ui.Node("Banners").Size(CardSize.X, CardSize.Y);

    static SceneObject Arrow(string name, bool next, out Image picture)
    {
        // The instance is looked up at the press, so an arrow can be built before the menu exists.
        var button = Kit.IconButton(
            name,
            Icons.Chevron,
            () => OfferBannersStackMenu.Instance.ButtonSlideCard(next),
            size: 104
        );
        // Relies on the icon button having an Image below it; without one the next line throws.
        picture = button.FindBelow<Image>()!;
        // Mirrors the chevron alone for the way back, leaving the button's own rect unflipped.
        picture.Rect.Scale = new Vector2(next ? 1 : -1, 1);
        return button.Width(150).Sounding(null);
    }

    static SceneObject Card(int index)
    {
        var pack = LibrarySO.OfferBanners.offerBanners[index];
        // Made first because it is both a component of the card and the target of the Claim
        // button.
        var banner = new OfferBannerUI { bannerIndex = index };
        // Rewards go two to a row, so three give a row of two and a row of one. The picture ends
        // 700 - 22 - 648 = 30 above the card's bottom, level with the column's lower inset of Rim
        // + 8.
        var card = Ui.Box(
            PackTiles.SlabOf(pack) with
            {
                Radius = 34,
            },
            banner,
            Ui.Node(
                    "Picture",
                    Ui.Of(new Image { Sprite = pack.picture, KeepsAspect = false }).Stretch(4),
                    Ui.Box(PictureFrame),
                    Ui.Box(Slabs.Glass, Kit.Value(pack.slogan, 30)).Pad((28, 12)).Pin(Anchor.Bottom, 0, Rim)
                )
                .Size(PictureSize.X, PictureSize.Y)
                .Pin(Anchor.TopLeft, Rim, -Rim),
            Ui.Column(
                    14,
                    Kit.Title(pack.packName, 56).Height(76),
                    Ui.Column(
                            10,
                            pack.rewards.Chunk(2)
                                .Select(pair => Ui.Row(8, pair.Select(one => PackTiles.Captioned(one, RewardSize))))
                        )
                        .Flex(),
                    Kit.MainButton("Claim", banner.OnPurchaseComplete)
                )
                .Stretch((PictureSize.X + 2 * Rim, Rim, Rim, Rim + 8))
        );

        // In the stack it shrinks towards its left edge, which is the part that shows.
        card.Rect.Hinge = new Vector2(0, 0.5f);
        return card.Named($"Banner{index}");
    }
}
