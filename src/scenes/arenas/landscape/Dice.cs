namespace Skyrift.Views;

/// <summary>Draws for scenery, which has a seed of its own so that a place looks the same on every visit.</summary>
static class Dice
{
    extension(Random dice)
    {
        public float Between(float min, float max) => float.Lerp(min, max, dice.NextSingle());

        public float Heading() => dice.Between(0, 360);

        public bool Odds(float share) => dice.NextSingle() < share;

        public T Pick<T>(params ReadOnlySpan<T> choices) => choices[dice.Next(choices.Length)];
    }
}
