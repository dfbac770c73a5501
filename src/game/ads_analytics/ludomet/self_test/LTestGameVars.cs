/*
 * Checks the loading of all variables at once and of one by its name, against values that the
 * backend must already hold, as nothing here saves them. The two tests are independent of each
 * other.
 */
namespace Tarvine.Game.GameServices;

/// <summary>Reads the three variables that the test backend holds.</summary>
public sealed class LTestGameVars : LTest
{
    static readonly (string Name, string Value)[] Variables =
        [("testvar1", "testvalue1"), ("testvar2", "testvalue2"), ("testvar3", "testvalue3 and the final gamevar")];

    public static void All(Action done)
    {
        var section = Begin("LTestGameVars.All");
        Ludomet.GameVars.Load((variables, response) =>
        {
            AssertSucceeded(section, response);
            // Only these three are looked for, so further variables on the backend do no harm. A
            // missing one fails both assertions, since its value then reads as null.
            foreach (var (name, value) in Variables)
            {
                AssertTrue(section, $"Has {name}", variables.TryGetValue(name, out var variable));
                AssertEquals(section, $"Value of {name}", value, variable?.value);
            }
            done();
        });
    }

    public static void Single(Action done)
    {
        var section = Begin("LTestGameVars.LoadSingle");
        Ludomet.GameVars.Load("testvar1", (variable, response) =>
        {
            AssertSucceeded(section, response);
            AssertEquals(section, "Name", "testvar1", variable.name);
            AssertEquals(section, "Value", "testvalue1", variable.value);
            // The reply is itself a dictionary, so a variable that came along unasked would show
            // up as a key.
            AssertFalse(section, "Has no testvar2", variable.ContainsKey("testvar2"));
            AssertFalse(section, "Has no testvar3", variable.ContainsKey("testvar3"));
            done();
        });
    }
}
