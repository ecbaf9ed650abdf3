/*
 * Changes a UI rectangle's anchors, anchored position, size delta or edge offsets one component at
 * a time, by assigning back a changed copy. Left and bottom live in OffsetMin, right and top in
 * OffsetMax, so setting one edge leaves the other three offsets alone.
 */
namespace LanternPairs.Game.Common;

/// <summary>Each setter changes one component and keeps the other. The four edges count inward from their anchors.</summary>
public static class UIRectExtensions
{
    extension(RectNode rect)
    {
        public void ChangeAnchorPosX(float x) => rect.AnchoredPosition = rect.AnchoredPosition with { X = x };

        public void ChangeAnchorPosY(float y) => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y };

        public void ChangeAnchorMinX(float x) => rect.AnchorMin = rect.AnchorMin with { X = x };

        public void ChangeAnchorMinY(float y) => rect.AnchorMin = rect.AnchorMin with { Y = y };

        public void ChangeAnchorMaxX(float x) => rect.AnchorMax = rect.AnchorMax with { X = x };

        public void ChangeAnchorMaxY(float y) => rect.AnchorMax = rect.AnchorMax with { Y = y };

        public void ChangeSizeDeltaX(float x) => rect.SizeDelta = rect.SizeDelta with { X = x };

        public void ChangeSizeDeltaY(float y) => rect.SizeDelta = rect.SizeDelta with { Y = y };

        // The lower left offset already grows inward, so the value is stored as it is.
        public void ChangeLeft(float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

        public void ChangeBottom(float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };

        // The upper right offset grows outward, so the sign is turned: an inset of 20 is stored as
        // -20.
        public void ChangeRight(float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

        public void ChangeTop(float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };
    }
}
