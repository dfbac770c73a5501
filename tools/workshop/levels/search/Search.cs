/*
 * Looks for one proved level for one take of a layout. Run rolls drafts until one is proved or a
 * budget is spent. Examine vets a draft and its strokes, tries some blind and then nudges the best
 * pen, while Judge plays a stroke and puts a winner through the costlier tests. They share the
 * dice, the count of plays and the Find, which Reject updates with the nearest failure and Judge
 * with the proof. Nothing is reset, so an instance serves one Run.
 */
namespace Tarvine.Workshop;

/// <summary>Rolls a layout and tries its strokes in the real game, cheap tests first, until a level passes every check with room to spare.</summary>
/// <param name="siblings">The layout's earlier levels, of which this one must be no copy.</param>
public sealed class Search(LevelDriver game, Layout layout, int take, IReadOnlyList<LevelData> siblings)
{
    const int MostDrafts = 60, MostPlays = 700, Proposals = 60, BlindTries = 12, TriesAfterAWin = 36;
    const int TracingsAsked = 50, FlawlessAtFirst = 15;
    const float LongestRun = 10, LuckiestAllowed = 0.3f;

    /// <summary>
    /// Seeded by layout and take, so a repeated search throws the same dice.
    /// </summary>
    readonly Random random = new(layout.Seed + take);
    readonly Find find = new()
    {
        Family = layout.Family,
        Layout = layout.Name,
        Take = take,
        Difficulty = layout.Traits.Difficulty,
        Timed = layout.Traits.Timed,
    };

    int plays;
    float nearest = float.MinValue;

    public Find Run()
    {
        // Takes face left and right in turn, unless the layout only works the other way round.
        var mirrored = (layout.Seed + take) % 2 == 1;
        for (var drafts = 0; drafts < MostDrafts && plays < MostPlays && !find.IsProved; drafts++)
        {
            // True from the 32nd draft, or once more than 350 plays are spent, which flips the
            // direction for the rest of the search.
            var isLate = drafts > MostDrafts / 2 || plays > MostPlays / 2;
            Examine(layout.Roll(take, random, mirrored != isLate));
        }
        return find;
    }

    void Examine(Draft draft)
    {
        // Both FaultOf checks ask the started level, so the draft is started first.
        game.Start(draft.Level);
        var fault = siblings.Any(sibling => Likeness.AreNearCopies(sibling, draft.Level))
            ? "a copy of an earlier take" : Composition.FaultOf(draft.Level);
        if (fault != null)
        {
            Reject(fault, draft, draft.Propose(new Luck(random)), merit: -300);
            return;
        }

        // ToList finishes these checks while the draft is still as it started, before DabWins and
        // Try use the game. At most 12 drawable strokes are kept.
        var pens = Enumerable.Range(0, Proposals).Select(_ => new Luck(random)).Select(pen => (Pen: pen, Stroke: draft.Propose(pen)))
            .Where(proposal => IsDrawable(draft, proposal.Stroke)).Take(BlindTries).ToList();
        if (pens.Count == 0) return;
        if (game.DabWins(draft.Level))
        {
            Reject("a dab wins", draft, pens[0].Stroke, merit: -100);
            return;
        }

        var best = (Pen: pens[0].Pen, Merit: float.MinValue);
        foreach (var (pen, stroke) in pens) Try(pen, stroke);
        // The bound is read anew each round: 6 nudges in all while no stroke has won, 36 once one
        // has.
        for (var tries = 0; tries < (best.Merit >= 0 ? TriesAfterAWin : BlindTries / 2) && !IsSettled(); tries++)
        {
            var pen = best.Pen.Nudged(0.25f);
            var stroke = draft.Propose(pen);
            game.Start(draft.Level);
            if (IsDrawable(draft, stroke)) Try(pen, stroke);
        }

        bool IsSettled() => find.IsProved || best.Merit >= Merits.LayoutAtFault || plays >= MostPlays;

        void Try(Luck pen, Vector2[] stroke)
        {
            if (!IsSettled() && Judge(draft, stroke) is var merit && merit > best.Merit) best = (pen, merit);
        }
    }

    bool IsDrawable(Draft draft, Vector2[] stroke)
    {
        if (Composition.FaultOf(stroke) is not { } fault) return true;
        Reject(fault, draft, stroke, merit: -200);
        return false;
    }

    /// <summary>How near the stroke comes to being the solution: below 0 by how far the seed stays from the Tarvine, then by the tests passed.</summary>
    float Judge(Draft draft, Vector2[] stroke)
    {
        // A copy keeps the stars set below out of the draft, which other strokes still use.
        var (level, solution) = (LevelCopy.Of(draft.Level), new Solution(layout.Family, stroke, find.Timed));
        plays++;
        var steady = game.Play(level, stroke, seconds: LongestRun);
        if (!steady.IsWon)
        {
            // The closest approach counts, not the end of the run: a seed that passed 1.5 units
            // away scores -1.5 and beats one that kept 3 away.
            var miss = steady.SeedPath.Min(seed => Vector2.Distance(seed, level.tarvinePosition));
            return Reject(steady.Outcome == Outcome.Lost ? "seed lost" : "seed stuck", draft, stroke, -miss);
        }
        if (steady.SeedPath.Any(seed => Math.Abs(seed.Y) > 5.2f)) return Reject("seed leaves the view", draft, stroke, 0);

        List<Attempt> tracings = [];
        foreach (var tracing in game.Tracings(level, solution, random).Take(TracingsAsked))
        {
            plays++;
            tracings.Add(tracing);
            // The first 15 tracings must all win; from the 16th on, one miss in all is forgiven. A
            // failure scores the number of tracings played.
            var missesAllowed = tracings.Count > FlawlessAtFirst ? 1 : 0;
            if (tracings.Count(run => !run.IsWon) > missesAllowed) return Reject("wins, but not by a shaky hand", draft, stroke, tracings.Count);
            // Runs once, after 5 wins out of 5. The pattern matches only when a fault is returned,
            // not on null.
            if (tracings.Count == FlawlessAtFirst / 3 && FaultOfTheWin(level, solution) is var (fault, merit))
                return Reject(fault, draft, stroke, merit);
        }

        game.Start(level);
        if (!StarSetter.TrySet(level, steady, tracings)) return Reject("no room for three stars", draft, stroke, Merits.LayoutAtFault);
        if (!game.Play(level, stroke).IsPerfect) return Reject("misses a star", draft, stroke, TracingsAsked);
        find.Luckiness = game.Luckiness(level, 40, random);
        if (find.Luckiness > LuckiestAllowed) return Reject("random strokes win", draft, stroke, Merits.LayoutAtFault);

        (find.IsProved, find.Level, find.Stroke) = (true, level, stroke);
        return float.MaxValue;
    }

    (string Fault, float Merit)? FaultOfTheWin(LevelData level, Solution solution)
    {
        plays += Trials.Pens.Count;
        find.Needs = Mechanics.ThatMatter(game, level, solution);
        // What is left is present, not needed and not a declared foil: with a portal, a fan and
        // wood, where the portal matters and wood is a foil, the fan remains and the win is
        // rejected.
        var idle = Mechanics.In(level) & ~find.Needs & ~layout.Traits.Foils;
        if (idle != Mechanic.None) return ($"wins without the {idle}", Merits.Promising);

        var pens = game.PensThatWin(level, solution).Count;
        find.SuitsEveryPen = pens == Trials.Pens.Count;
        // One pen may fail; with two failures the stroke is turned down.
        return pens < Trials.Pens.Count - 1 ? ("wins, but not with other pens", Merits.Promising) : null;
    }

    /// <summary>Counts the reason, and keeps the attempt to show if it is the best so far. One that reads as it was sketched is preferred.</summary>
    float Reject(string reason, Draft draft, Vector2[] stroke, float merit)
    {
        find.Rejections[reason] = find.Rejections.GetValueOrDefault(reason) + 1;
        // The 1000 outweighs the spread of merits, so an unmirrored draft at -300 is still shown
        // before a mirrored one at 100, which drops to -900.
        var worthShowing = merit - (draft.IsMirrored ? 1000 : 0);
        if (worthShowing > nearest) (nearest, find.Level, find.Stroke) = (worthShowing, draft.Level, stroke);
        return merit;
    }

    static class Merits
    {
        public const float Promising = 3;

        /// <summary>The stroke is good, and no other will mend the draft.</summary>
        public const float LayoutAtFault = 100;
    }
}
