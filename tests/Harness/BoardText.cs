using System.Numerics;
using System.Text.RegularExpressions;
using LanternPairs.Game.Board.Cards;
using LanternPairs.Game.Board.Levels;
using LanternPairs.Game.Board.Rules;

namespace LanternPairs.Harness;

/// <summary>
/// A small board as one line. A letter is a card and a digit a key; <c>.</c> is an empty place. A blank leaves a gap of one
/// cell and <c>-</c> none; <c>/</c> starts the next row and <c>|</c> the next layer up. After a card, <c>~</c> makes it a flip
/// card, <c>?</c> a mystery card, <c>#2</c> gives it lock 2 and <c>*3</c> a plate of three pieces.
/// </summary>
public static partial class BoardText
{
    public static CardType TypeOf(char name) =>
        char.IsDigit(name) ? CardType.Key_1 + (name - '1') : CardTypes.Ordinary[name - 'A'];

    public static LevelData Parse(string text)
    {
        var level = new LevelData();
        foreach (string layer in text.Split('|'))
            level.listCardLayer.Add(new CardLayerData { listCard = [.. layer.Split('/').SelectMany(Row)] });

        var cards = level.listCardLayer.SelectMany(layer => layer.listCard).ToList();
        var extent = new Vector2(cards.Max(card => card.position.X), cards.Min(card => card.position.Y));
        foreach (var (index, card) in cards.Index())
            (card.CardId, card.position) = (index, (card.position - extent / 2) * Card.Size);
        level.LevelSize = new GridSize((int)extent.X + 1, 1 - (int)extent.Y);
        level.maxScore = Enumerable.Range(1, cards.Count / 2).Sum(CoreManager.GainAt);
        return level;
    }

    private static IEnumerable<CardData> Row(string row, int rowIndex)
    {
        int column = 0;
        foreach (Match place in Place().Matches(row.Trim()))
        {
            int Number(string name) => place.Groups[name] is { Success: true } group ? group.Value[0] - '0' : 0;
            if (place.Value[0] != '.')
            {
                yield return new CardData(
                    0, new Vector2(column, -rowIndex), [], (int)TypeOf(place.Value[0]),
                    Number("lock"), place.Value.Contains('?'), Number("gold"))
                {
                    isFlipCard = place.Value.Contains('~'),
                };
            }
            column += place.Value.EndsWith('-') ? 1 : 2;
        }
    }

    [GeneratedRegex(@"[A-Z1-7.](?:[~?]|#(?<lock>\d)|\*(?<gold>\d))*-?")]
    private static partial Regex Place();
}
