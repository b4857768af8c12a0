# The steps that a scenario is written in. Each has its own data folder, and fails if the game logs an error.
HERE=$RESULTS/$SCENARIO
DATA=$HERE/data
PATIENCE=${PATIENCE:-30}
pid=

# Backgrounds are drawn by lot, so only the solid parts of a fight are compared.
attack_buttons=160x60+40+625
pause_panel=320x420+480+200
toast=560x92+360+78

mkdir -p "$HERE"
trap '[[ -z $pid ]] || kill -KILL "$pid" 2>/dev/null' EXIT

fail() {
  echo "$SCENARIO: $*" >&2
  exit 1
}

# eventually WHAT COMMAND...: tries the command until it succeeds, so that a slow machine is only slow.
eventually() {
  local what=$1 deadline=$((SECONDS + PATIENCE))
  shift
  until "$@"; do
    ((SECONDS < deadline)) || fail "waited in vain for $what"
    sleep 0.1
  done
}

# Fills the data folder as for a player who has had the lessons.
returning_player() { "$WORKSHOP" prepare --data-dir "$DATA" "$@" >/dev/null; }

has_window() { window=$(xdotool search --onlyvisible --all --pid "$pid" --name '^Tavrosk$' 2>/dev/null); }

# How many times the game has come past its loading screen with this data folder.
lifts() {
  local count
  count=$(grep -csF "The loading screen lifted" "$DATA/tavrosk.log") || true
  echo "${count:-0}"
}
has_lifted() { (($(lifts) > $1)); }

# Starts the game, and waits for its window.
open_window() {
  "$GAME" --data-dir "$DATA" &
  pid=$!
  eventually "the window" has_window
  xdotool windowactivate --sync "$window"
}

# Starts the game and waits until its loading screen has gone, which can take a minute on a busy machine.
launch() {
  local before
  before=$(lifts)
  open_window
  PATIENCE=120 eventually "the loading screen to lift" has_lifted "$before"
}

has_ended() { ! kill -0 "$pid" 2>/dev/null; }

expect_exit() {
  eventually "the game to end" has_ended
  wait "$pid" || fail "the game ended with status $?"
  pid=
}

close_window() {
  wmctrl -i -c "$window"
  expect_exit
}

press() {
  seen
  xdotool key "$@"
}

window_size() { xdotool getwindowgeometry "$window" | sed -n 's/.*Geometry: //p'; }
has_size() { [[ $(window_size) == "$1" ]]; }
expect_size() { eventually "a window of $1" has_size "$1"; }

# Sets left, top, width and height to the place of the 16:9 view in the window.
measure_view() {
  local size
  size=$(window_size)
  width=$((${size%x*} * 9 < ${size#*x} * 16 ? ${size%x*} : ${size#*x} * 16 / 9))
  height=$((width * 9 / 16))
  left=$(((${size%x*} - width) / 2))
  top=$(((${size#*x} - height) / 2))
}

# A player's next click or key comes once they have seen what the last did: within half a second it is a hurried hand's, which
# lands on nothing that the last brought on.
acted_at=0
seen() {
  sleep "$(awk -v since="$acted_at" -v now="$(date +%s.%N)" 'BEGIN { left = since + 0.6 - now; print (left > 0 ? left : 0) }')"
  acted_at=$(date +%s.%N)
}

# click SCREEN BUTTON: clicks where that button was on that stop of a tour.
click() {
  local x y
  read -r x y < <(awk -F '\t' -v name="$2" '$1 == name { print $2, $3 }' "$RESULTS/expected/screen-$1.buttons" | tail -1) ||
    fail "there is no button $2 on $1"
  measure_view
  seen
  xdotool mousemove --window "$window" $((left + x * width / 1280)) $((top + y * height / 720)) click 1
}

shoot() {
  measure_view
  import -silent -window "$window" -crop "${width}x$height+$left+$top" +repage "$HERE/$1.png"
}

# How unlike two pictures are in a part of the view, from 0 to 1000. Coarse, so that what breathes and sparkles does not count.
difference() {
  convert "$1" "$2" -alpha off -resize '1280x720!' -crop "$3" +repage -scale 12.5% \
    -compose difference -composite -format '%[fx:round(1000 * hypot(mean, standard_deviation))]' info:
}

looks_like() {
  shoot "$1"
  (($(difference "$HERE/$1.png" "$RESULTS/expected/screen-$1.png" "${2:-1280x720+0+0}") < 100))
}

# expect_screen SCREEN [WxH+X+Y]: the window comes to show that stop of a tour, all over or in a part of the view.
expect_screen() { eventually "the screen $1" looks_like "$@"; }

# For eventually: clicks a button of a screen, and tells whether the next has come. A panel that opened by itself takes no click
# until it stands still, which can be a while after it looks like its picture.
click_until() { click "$1" "$2" && looks_like "${@:3}"; }

# For eventually: clicks a button of a screen until that screen has gone, for a panel whose click is refused while it comes in.
click_away() { click "$1" "$2" && sleep 0.3 && ! looks_like "$1" "${@:3}"; }

# For eventually: clicks the sky, and tells whether the screen has come.
tap_until() { measure_view && xdotool mousemove --window "$window" $((left + width / 2)) $((top + height / 4)) click 1 && looks_like "$@"; }

# A player looks before pressing what starts a fight: a press that follows the last within half a second is a hurried hand's, and
# such a button takes none from it.
look() { sleep 0.7; }

# Goes from the home screen into a survival fight, up to its controls.
start_survival() {
  expect_screen home
  click home Home/Play
  expect_screen modes
  look
  click modes Mode/Survive
  PATIENCE=90 eventually "the fight" tap_until hud-start $attack_buttons
}

# For eventually: answers yes to the question that a button of the pause asks, and tells whether the question has gone.
answer_yes() {
  sleep 0.4
  click pause-restart Yes
  ! looks_like pause-restart 440x90+420+400
}

# leave BUTTON: out of the fight through that button of the pause panel, which is showing.
leave() {
  click pause "$1"
  eventually "the question" eval '! looks_like pause $pause_panel'
  eventually "the fight to end" answer_yes
}

# saved FIELD: a number from the progress that the game would start with. Fails if any of the save is damaged.
saved() { "$WORKSHOP" inspect "$DATA" | sed -E "s/.*\"$1\":([0-9]+).*/\1/"; }

# expect_flat WHAT SLACK FIGURE...: after the first quarter, which warms up, the last quarter's mean is within SLACK of the second's.
expect_flat() {
  local what=$1 slack=$2
  shift 2
  echo "$what: $*"
  printf '%s\n' "$@" | awk -v quarter=$(($# / 4)) -v count=$# -v slack="$slack" '
    NR > quarter && NR <= 2 * quarter { growth -= $1 / quarter }
    NR > count - quarter { growth += $1 / quarter }
    END { exit growth > slack }' || fail "$what grew by more than $slack"
}

expect_log() { eventually "\"$1\" in the log" grep -qsF "$1" "$DATA/tavrosk.log"; }

# expect_refusal STATUS TEXT COMMAND...: the command says that in one line and ends with that status.
expect_refusal() {
  local wanted=$1 text=$2 status=0 said
  shift 2
  said=$("$@" 2>&1) || status=$?
  [[ $status == "$wanted" && $said == *"$text"* && $said != *$'\n'* ]] || fail "$* ended with $status and said: $said"
}

finish() {
  [[ -z $pid ]] || close_window
  ! grep -sF ' Error: ' "$DATA/tavrosk.log" || fail "the game logged an error"
}
