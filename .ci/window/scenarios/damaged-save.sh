# A save file cut short is set aside, and its backup carries on.
returning_player
cp "$DATA/progress.json" "$DATA/progress.json.bak"
truncate --size 100 "$DATA/progress.json"

# The notice comes while the game loads, and may be gone by the time the loading screen lifts.
open_window
PATIENCE=120 expect_screen toast-problem 560x92+360+78
PATIENCE=120 expect_screen home
kill -TERM "$pid"
expect_exit

compgen -G "$DATA/progress.json.damaged-*" >/dev/null || fail "the damaged file was not kept"
(($(stat --format %s "$DATA/progress.json") > 100)) || fail "the save file was not written again"
