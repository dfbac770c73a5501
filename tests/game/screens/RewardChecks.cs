namespace Tarvine.Tests;

/// <summary>What the tests of the rewards do and look at again and again.</summary>
static class RewardChecks
{
    /// <summary>Presses a button twice in a row, wherever it has gone by the second time.</summary>
    public static void PressTwice(this GameDriver game, string button)
    {
        game.Press(button);
        game.Click(Input.PointerPosition);
    }

    public static int[] Owned(string key) => [.. ArrayPrefs.GetBoolArray(key, false, 0).Index().Where(flag => flag.Item).Select(flag => flag.Index)];
}
