using LanternPairs.Engine.Ui;
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Board.Input;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Board.Rules;
using LanternPairs.Game.Screens.Chests;
using LanternPairs.Game.Screens.Popups;
using LanternPairs.Game.Screens.Switching;

namespace LanternPairs.Harness;

/// <summary>Someone who only wants to play: from any screen, they tap what leads to a board, and there take free pairs.</summary>
public sealed class SensiblePlayer(TestGame game, Random random)
{
    private const double Glance = 0.2;

    /// <summary>Seconds of the stepped clock; room for several advertisements that fail and back off.</summary>
    private const double Patience = 600;

    /// <summary>The buttons that lead on, the most wanted first.</summary>
    private static readonly string[] WaysOn =
        ["Allow", "OK", "Got it", "Claim", "Continue", "Close", "Back", "Shuffle", "Replay", "Play"];

    /// <summary>Whether a board lies open, with nothing over it and nothing to wait for.</summary>
    public bool IsAtBoard =>
        LevelController.HasInstance && LevelController.Ins.IsDealt && !UIManager.Ins.HasOpenPopup && game.World.Time.Scale > 0
        && !SceneLoader.Ins.IsSwitching && game.Core is { isLevelEnded: false, isShuffling: false };

    /// <summary>The buttons that a tap on their middle would reach.</summary>
    public List<Button> LiveButtons() =>
    [
        .. game.World.Scenes.FindAll<Button>().Where(button =>
            button.Interactable && game.World.Ui.HitsAt(game.ScreenPointOf(button.Node)) is [var top, ..] && top == button),
    ];

    public (Card First, Card Second)? FindPair()
    {
        if (!LevelController.HasInstance || !LevelController.Ins.IsDealt)
            return null;
        var free = game.Core.listCard.FindAll(card => card is { IsSelectable: true, IsTaken: false });
        if (game.Core.isTut_ing && InputManager.Ins.currentTutCard is { } shown)
            return free.Find(card => card != shown && card.linkedData.isHandAnim) is { } other ? (shown, other) : null;

        var alike = free.GroupBy(card => card.cardType).Where(type => type.Count() > 1).ToList();
        return alike.Count > 0 && alike[random.Next(alike.Count)].ToList() is var cards ? (cards[0], cards[^1]) : null;
    }

    /// <summary>One tap, one pair or a short wait.</summary>
    /// <returns>Whether it took a pair.</returns>
    public bool Move()
    {
        if (IsAtBoard && FindPair() is var (first, second))
            return Take(first, second);
        if (!IsAtBoard && FindWayOn() is { } button)
            game.Tap(button);
        game.Run(Glance);
        return false;
    }

    /// <summary>Gets to a board from wherever the game stands, and takes a pair there.</summary>
    public void TakePair() => Persist(Move);

    /// <summary>Gets to a board at rest from wherever the game stands.</summary>
    public void ReachBoard() => Persist(() =>
    {
        if (IsAtBoard)
            game.Run(Glance);
        else
            Move();
        return IsAtBoard && !game.Core.IsBusy && FindPair() is not null;
    });

    private void Persist(Func<bool> attempt)
    {
        var end = game.Platform.Clock.SinceStart + TimeSpan.FromSeconds(Patience);
        while (!attempt())
        {
            if (game.Platform.Clock.SinceStart <= end)
                continue;
            string buttons = string.Join(", ", LiveButtons().Select(button => button.Node));
            throw new InvalidOperationException($"No way on in {game.Scene}, with these buttons: {buttons}");
        }
    }

    private bool Take(Card first, Card second)
    {
        foreach (var card in new[] { first, second })
        {
            if (card is { IsDestroyed: false, IsTaken: false } && InputManager.Ins.selectingCard != card)
                game.Tap(card);
        }
        if (!first.IsTaken)
            game.Run(Glance);
        return first.IsTaken;
    }

    private Button? FindWayOn()
    {
        var live = LiveButtons();
        if (live.Find(button => button.Node.GetInParents<ChestCinematic>() is not null && button.Node.Name == "OK") is { } notice)
            return notice;
        var open = game.World.Scenes.FindAll<ChestCinematic>().FirstOrDefault(chest => chest.CanClaim);
        if (open is not null && game.World.Time.Scale > 0)
            return open.backgroundImage.Node.Get<Button>();

        // The board has a Back and a Shuffle of its own, which lead nowhere.
        live.RemoveAll(button => CoreManager.HasInstance && button.Node.GetInParents<PopupBase>() is null
            && button.Node.Name is "Back" or "Shuffle");
        return WaysOn.Select(name => live.Find(button => button.Node.Name == name)).FirstOrDefault(found => found is not null);
    }
}
