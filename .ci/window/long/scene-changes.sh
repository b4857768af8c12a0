# The process does not grow over 200 changes of scene: into a fight, four restarts (two changes each), and back to the menu.
ROUNDS=${ROUNDS:-20}

resident_mb() { awk '/^VmRSS/ { print int($2 / 1024) }' "/proc/$pid/status"; }

# leave_by BUTTON: a blow or two, then out through the pause. Home stands where a story fight has Map.
leave_by() {
  press d d j Escape
  expect_screen pause $pause_panel
  leave "$1"
}

returning_player --unlock
launch
figures=()
for ((round = 0; round < ROUNDS; round++)); do
  start_survival
  for _ in 1 2 3 4; do
    leave_by Restart
    eventually "the fight again" tap_until hud-start $attack_buttons
  done
  leave_by Map
  expect_screen home
  figures+=("$(resident_mb)")
done

expect_flat "resident MB" 15 "${figures[@]}"
