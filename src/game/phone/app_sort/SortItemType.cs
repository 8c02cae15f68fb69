/*
 * Tells the kinds of icon apart; a cluster only compares these values for equality.
 */
namespace Swervolane.Game.Phone;

public enum SortItemType
{
    type1 = 0,
    type2 = 1,
    type3 = 2,
    type4 = 3,
    type5 = 4,
    type6 = 5,
    type7 = 6,
    type8 = 7,
    type9 = 8,
    type10 = 9,
    type11 = 10,
    type12 = 11,
    type13 = 12,
    type14 = 13,
    type15 = 14,
    type16 = 15,
}
