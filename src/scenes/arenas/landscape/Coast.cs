/*
 * Adds the arena's surroundings to a Landscape. RaiseCoast lines the four sides through Side,
 * which splits each stretch into cliff blocks and strings a Channel across each gap between
 * stretches. ScatterIslands then fills the water beyond, and it measures the room left by what
 * already stands, so it belongs after RaiseCoast. Both end in Headland, which raises a mesa and
 * plants it, and both draw from the landscape's own dice, so an added or removed draw changes
 * everything placed later.
 */
namespace Skyrift.Views;

/// <summary>The rim of an arena as the player sees it, and the islands beyond: cliffs, with bunting across the channels between.</summary>
static class Coast
{
    /// <summary>
    /// Heights on the land are counted from the water, while the arena puts the sea at SeaLevel
    /// below the plane of flight. The negated level is therefore that plane's height above the sea.
    /// </summary>
    const float FlightHeight = -Arena.SeaLevel;

    /// <summary>How far along each of the long sides the cliffs stand, with a channel between each stretch and the next.</summary>
    static readonly (float From, float To)[] LongSide = [(-20, -10.5f), (-4.5f, 4.5f), (10.5f, 20)];
    /// <summary>
    /// Stretches must be listed in ascending order, because Side takes each neighbouring pair as
    /// the two banks of a channel.
    /// </summary>
    static readonly (float From, float To)[] ShortSide = [(-17, -4.5f), (4.5f, 17)];

    extension(Landscape land)
    {
        public void RaiseCoast()
        {
            // Positions along a side run towards heading + 90, so they are reversed on the
            // opposite side. The lists are symmetric about 0, which keeps the channels facing each
            // other.
            land.Side(heading: 90, Arena.HalfSize.X, LongSide);
            land.Side(heading: 270, Arena.HalfSize.X, LongSide);
            land.Side(heading: 0, Arena.HalfSize.Y, ShortSide);
            land.Side(heading: 180, Arena.HalfSize.Y, ShortSide);
        }

        /// <summary>Fills the open water outside the rim, for the windows that are wide enough to show it.</summary>
        public void ScatterIslands(Rect region)
        {
            // These are attempts, not islands: a place with too little room is simply passed over.
            const int Tries = 420;
            var dice = land.Dice;
            for (int i = 0; i < Tries; i++)
            {
                var place = region.Min + region.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
                // The smaller of the distances to other land and to the arena's rim decides what
                // fits. A room of 5, for example, is too little for a headland but enough for an
                // islet, and below 3 nothing is placed.
                float room = MathF.Min(land.SeaRoom(place), Arena.Rim.Distance(place, out _));
                if (room > 7)
                    land.Headland(
                        Footprints.Turned(place, dice.Heading(), new(0.3f, dice.Between(0.3f, 1.3f)), 2),
                        dice.Between(1.3f, 2.8f)
                    );
                else if (room > 4.5f)
                    land.Islet(
                        dice.Pick(IsletKind.Grove, IsletKind.Grove, IsletKind.Village, IsletKind.Sandbank),
                        place,
                        dice.Between(1.5f, 2.1f)
                    );
                else if (room > 3 && dice.Odds(0.12f))
                    land.Islet(dice.Pick(IsletKind.Sailboat, IsletKind.Tug), place, 0);
            }
        }

        /// <summary>One side, which lies the given distance from the centre along the given heading.</summary>
        void Side(float heading, float distance, (float From, float To)[] stretches)
        {
            const float BlockLength = 4.4f;
            var dice = land.Dice;
            var (outward, along) = (Vector3.FromHeading(heading), Vector3.FromHeading(heading + 90));
            foreach (var (from, to) in stretches)
            {
                // The block length is only a target, and the stretch is divided evenly: 9.5 / 4.4
                // rounds to 2 blocks of 4.75, and 12.5 / 4.4 to 3 of about 4.17. A stretch under
                // half a block would round to none.
                int blocks = Maths.Round((to - from) / BlockLength);
                float length = (to - from) / blocks;
                for (int i = 0; i < blocks; i++)
                {
                    float middle = from + (i + 0.5f) * length;
                    // Every second block is stepped by 0.45, so that the cliff tops do not form
                    // one level line.
                    float step = i % 2 == 0 ? 0 : 0.45f;
                    // The cliffs nearest the camera stay low, or they would hide whoever flies along them.
                    float height = FlightHeight + (outward.X < -0.5f ? -step : step) + dice.Between(-0.1f, 0.1f);
                    land.Headland(Block(middle, length, setBack: 0, depth: dice.Between(3.8f, 5)), height);
                    // A lower second row stands behind about half of the blocks, set back by 4.2
                    // and shifted sideways so that it does not line up with the first.
                    if (dice.Odds(0.55f))
                        land.Headland(
                            Block(
                                middle + dice.Between(-1, 1),
                                length - 0.8f,
                                setBack: 4.2f,
                                depth: dice.Between(3.2f, 4.2f)
                            ),
                            dice.Between(1, 1.6f)
                        );
                }
            }

            // Blocks reach 0.45 past the ends of their stretch, so posts set 0.9 past them stand
            // 0.45 clear of the cliffs. Three stretches give two channels, and two give one.
            foreach (var (left, right) in stretches.Zip(stretches.Skip(1)))
                land.Channel(
                    Point(left.To + 0.9f, distance + 0.3f),
                    Point(right.From - 0.9f, distance + 0.3f),
                    outward
                );

            Vector2 Point(float sideways, float ahead) => Footprint.Flatten(along * sideways + outward * ahead);

            Footprint Block(float middle, float length, float setBack, float depth)
            {
                const float Rounding = 1.45f;
                // The rounding is added around this half size, so it is taken off first. The extra
                // 0.9 makes neighbouring blocks overlap and closes the seams. Depth has to stay
                // above 2.9, twice the rounding, or the half size turns negative.
                var half = new Vector2(length + 0.9f, depth) / 2 - new Vector2(Rounding);
                // Moving the centre out by half the depth keeps the inner edge at distance +
                // setBack however deep the block is, so random depths never push the cliffs into
                // the arena.
                return Footprints.Turned(Point(middle, distance + setBack + depth / 2), heading, half, Rounding);
            }
        }

        void Headland(Footprint plan, float height)
        {
            var (dice, roof) = (land.Dice, land.Palette.roof);
            land.Mesa(plan, height, beach: dice.Between(0.3f, 0.6f));
            // Of eleven equal chances, one gives a lighthouse, one a windmill, three a cottage and
            // six no building.
            var building = dice.Next(11) switch
            {
                0 => Buildings.Lighthouse(roof),
                1 => Buildings.Windmill(roof),
                2 or 3 or 4 => Buildings.Cottage(roof),
                _ => null,
            };
            land.Plant(plan, height, trees: building is null ? 4 : 2, size: 1.2f, building);
        }

        void Channel(Vector2 from, Vector2 to, Vector3 outward)
        {
            const float LongestSpan = 4.5f;
            // Rounded up so that no span exceeds the limit: 4.2 of water takes one span, and 7.2
            // takes two of 3.6. The ends must differ, since Post divides by this count.
            int spans = (int)MathF.Ceiling(Vector2.Distance(from, to) / LongestSpan);
            for (int i = 0; i <= spans; i++)
            {
                land.Put(Harbour.Pylon(FlightHeight + 0.3f, land.Palette.roof), Post(i));
                land.AddRipple(Footprints.Circle(Post(i), 0.72f));
                // Pennants that hung straight down beside the camera's line of sight would be seen edge on.
                var blown = (MathF.Abs(outward.Z) > 0.5f ? outward : -Vector3.UnitX * 0.6f) - Vector3.Up * 0.6f;
                // Each post after the first is tied back to the one before it, so there is one
                // string fewer than posts. The strings hang 0.2 below the height given to the
                // pylons.
                if (i > 0)
                    land.Add(
                        Harbour.Bunting(
                            Footprint.Raise(Post(i - 1), FlightHeight + 0.1f),
                            Footprint.Raise(Post(i), FlightHeight + 0.1f),
                            blown
                        )
                    );
            }

            Vector2 Post(int i) => Vector2.Lerp(from, to, (float)i / spans);
        }
    }
}
