# The first level from the menu: a pause, a death, a revival by video, and a win doubled by another.
result_buttons=520x70+380+550

returning_player
launch
expect_screen home
click home Home/Play
expect_screen modes
click modes Mode/OpenMap
# The map slides in under its title, so it is given a moment once the title shows.
expect_screen map 300x60+0+0
sleep 1
click map "Level 1"
expect_screen level 320x60+480+535
look
press Return
PATIENCE=90 eventually "the fight" tap_until hud-start $attack_buttons

press Escape
expect_screen pause $pause_panel
click pause Continue
expect_screen hud-start $attack_buttons

# Leaving the window pauses too.
xdotool windowminimize --sync "$window" windowactivate --sync "$window"
expect_screen pause $pause_panel
click pause Continue

# The offer takes no click until its refusal has come, two seconds in, and stands still; it runs out at five.
PATIENCE=180 expect_screen revival 300x120+490+470
eventually "the revival" click_away revival Revive 300x120+490+470
expect_screen trailer-charge 420x76+0+0
expect_screen hud-start $attack_buttons

# Auto-battle wins this level with health to spare, however slowly the script runs.
press Tab
PATIENCE=180 eventually "the win" tap_until win $result_buttons
# A win takes no click until its stars have come.
eventually "the doubling" click_away win Double $result_buttons
expect_screen win-doubled $result_buttons
grep -q WIN_CAMPAIGN_01_LEVEL_01 "$DATA/analytics.log" || fail "the win was not counted"
