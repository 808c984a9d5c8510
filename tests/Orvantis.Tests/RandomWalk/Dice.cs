namespace Orvantis.Tests;

static class Dice
{
    extension(Random random)
    {
        public bool OneIn(int count) => random.Next(count) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        public byte[] Garbage()
        {
            var bytes = new byte[random.Next(24)];
            random.NextBytes(bytes);
            return bytes;
        }

        /// <summary>Does one of the things, each as often as its weight says, and gives what that says it did.</summary>
        public string Do(params (int Weight, Func<string> Act)[] things)
        {
            var roll = random.Next(things.Sum(thing => thing.Weight));
            return things.First(thing => (roll -= thing.Weight) < 0).Act();
        }
    }
}
