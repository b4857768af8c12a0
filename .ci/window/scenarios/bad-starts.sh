# What cannot run says why in one line, and a machine without a sound card plays in silence.
expect_refusal 2 "--no-such-flag" "$GAME" --no-such-flag
expect_refusal 1 "no display" env -u DISPLAY -u WAYLAND_DISPLAY -u SDL_VIDEODRIVER "$GAME" --data-dir "$DATA"

ALSOFT_DRIVERS=no-such-card ALSOFT_LOGLEVEL=0 launch
expect_log "the game is silent"
expect_refusal 1 "another copy" "$GAME" --data-dir "$DATA"
