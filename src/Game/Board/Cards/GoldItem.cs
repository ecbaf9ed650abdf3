namespace LanternPairs.Game.Board.Cards;

/// <summary>
/// The gold plate on a card. It shows exactly while pieces are left, and keeps their number in the card's record.
/// </summary>
public sealed class GoldItem(Card card, SpriteRenderer spriteRenderer) : Component
{
    public const int MostPieces = 3;

    private Sprite[] spriteSteps = [];
    private int broken_step = MostPieces;

    /// <summary>The looks with three pieces left, two, and one.</summary>
    public void SetLooks(Sprite[] steps)
    {
        spriteSteps = steps;
        ShowLook();
    }

    public void SetSprite(int pieceCount)
    {
        broken_step = MostPieces - pieceCount;
        card.linkedData.goldPieceCount = pieceCount;
        Node.Active = pieceCount > 0;
        ShowLook();
    }

    public void OnBrokeGold()
    {
        if (broken_step < MostPieces)
            ChangePieces(-1);
    }

    public void OnUndo()
    {
        if (broken_step > 0)
            ChangePieces(1);
    }

    private void ChangePieces(int change)
    {
        bool wasShown = Node.Active;
        SetSprite(MostPieces - broken_step + change);
        if (Node.Active != wasShown)
            card.SetBlocked();
    }

    private void ShowLook() => spriteRenderer.Sprite = spriteSteps.ElementAtOrDefault(broken_step);
}
