namespace Corvix.IAP;

/// <summary>A store event about one catalogue entry; a failure of an id the catalogue lacks carries none.</summary>
public delegate void IAProductHandler(IAPProductSO? product);
