/*
 * Binds the Artists rows to ArtistData for lookup by id.
 */
namespace Gigloom;

public sealed class ArtistTable() : DataTable<ArtistTable, ArtistData>("Artists");
