namespace Tarvine.Game;

/// <summary>The backdrops: those of the shop in the catalogue's order, then the one of the sea levels.</summary>
public enum BG_NAME { SKY, PURPLE_SKY, SUDDEN_SHOWER, EVENING_GLOW, NIGHT, GALAXY, UNDER_THE_SEA }
