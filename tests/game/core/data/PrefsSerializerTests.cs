/*
 * Saves an object under a preference key and checks that it loads as its own type and no other,
 * that an absent key gives null, and that a type without the Serializable attribute is refused
 * until a static switch lets it through.
 */
using System.Runtime.Serialization;

namespace Tarvine.Tests;

public sealed class PrefsSerializerTests
{
    [Serializable]
    public sealed class Score
    {
        public int points;
        public object? extra;
    }

    public sealed class Unmarked
    {
        public int points;
    }

    [Fact]
    public void A_stored_object_comes_back_only_as_the_type_that_is_asked_for()
    {
        using var app = new HeadlessApp();
        Assert.Null(PrefsSerializer.Load<Score>("score"));

        PrefsSerializer.Save("score", new Score { points = 7, extra = "text" });
        Assert.Equivalent(new Score { points = 7, extra = "text" }, PrefsSerializer.Load<Score>("score"));
        Assert.Throws<SerializationException>(() => PrefsSerializer.Load<object>("score"));
        Assert.Throws<SerializationException>(() => PrefsSerializer.Load<Unmarked>("score"));
        Assert.Throws<SerializationException>(() => PrefsSerializer.Decode<Score>("bm90IGEgc2NvcmU="));

        Assert.Throws<SerializationException>(() => PrefsSerializer.Encode(new Unmarked()));
        // The switch is static, so it goes on only after the refusal above is checked.
        PrefsSerializer.handleNonSerializable = true;
        Assert.Equal(3, PrefsSerializer.Decode<Unmarked>(PrefsSerializer.Encode(new Unmarked { points = 3 }))!.points);
    }
}
